/*
 * Checks that long lists leave distant rows idle or reuse a few cells, and that scrolling stops at
 * the ends. The host supplies input and steps, and the tests read pixels, screen rectangles and
 * node names. The class is itself the source of the recycling list: count tells how many entries
 * there are, and SetCell writes an entry's index into its node's name, where HitTest finds it
 * again.
 */
namespace Gloomkin.Tests;

public class ScrollingTests : EngineTest, IRecyclingListSource
{
    int count = 1000;

    int IRecyclingListSource.GetItemCount() => count;

    void IRecyclingListSource.SetCell(Component cell, int index) => cell.Node.Name = $"{index}";

    [Fact]
    public void A_long_list_updates_only_the_rows_near_its_view_and_wakes_any_that_come_into_it()
    {
        var rows = new Column { Place = Place.Top(Place.Auto) };
        var (updated, pressed) = (new HashSet<int>(), -1);
        foreach (var index in Enumerable.Range(0, 300))
            AddRow(index);

        var list = Show(new LongList(rows) { Place = Box(0, 0, 400, 400) });
        // Rows are 100 high, so this offset brings rows 200 to 203 into view, and a click at y =
        // 350 meets row 203.
        list.ScrollTo(20_000);
        Assert.Equal([Color.Red, Color.Red], [PixelAt(5, 5), PixelAt(5, 395)]);

        updated.Clear();
        Host.Click(new(50, 350));
        Assert.Equal(203, pressed);
        Assert.Superset(new HashSet<int> { 200, 203 }, updated);
        // Up to five rows on either side of the view may be awake as well: 200 - 5 and 203 + 5.
        Assert.All(updated, index => Assert.InRange(index, 195, 208));

        // Rows that join the list far from its view lie dormant with the others.
        foreach (var index in Enumerable.Range(300, 5))
            AddRow(index);
        Host.Step();
        // Cleared after the step, so that whatever the new rows do in the step in which they join
        // is not counted.
        updated.Clear();
        Host.Click(new(50, 350));
        Assert.Equal(203, pressed);
        Assert.All(updated, index => Assert.InRange(index, 195, 208));

        void AddRow(int index)
        {
            var row = rows.Add(new Button($"Row {index}") { Place = Place.Top(100), Children = [new Veil(Color.Red)] });
            row.Attach(new Tween(1, _ => updated.Add(index)) { Loops = true, PlaysOnStart = true });
            row.Clicked += () => pressed = index;
        }
    }

    [Fact]
    public void Rows_that_come_between_two_steps_are_drawn_and_pressed_straight_away()
    {
        var rows = new Column { Place = Place.Top(Place.Auto) };
        var pressed = -1;
        Show(new LongList(rows) { Place = Box(0, 0, 400, 400) });

        // As a request's answer, which may come after the late tick of a step and before its frame.
        AddRows();
        Assert.Equal(Color.Red, PixelAt(5, 5));

        rows.DestroyChildren();
        Host.Step();
        AddRows();
        Host.Click(new(50, 150));
        Assert.Equal(1, pressed);

        void AddRows()
        {
            foreach (var index in Enumerable.Range(0, 20))
            {
                var row = rows.Add(new Button { Place = Place.Top(100), Children = [new Veil(Color.Red)] });
                row.Clicked += () => pressed = index;
            }
        }
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_the_wheel_and_the_bar_stop_at_the_ends()
    {
        var content = new Button { Place = Place.Top(2000) };
        content.Clicked += () => Assert.Fail("The drag clicked.");
        var area = new ScrollArea(content) { Place = Box(0, 0, 400, 500) };
        var look = new Plate(Color.Red);
        Show(new Node { Children = [area, new ScrollBar(area, look, look) { Place = Box(400, 0, 20, 500) }] });

        Host.Drag(new(100, 400), new(100, 100));
        // A drag of 300 has to move the content at least that far; up to 150 more is allowed.
        Assert.InRange(content.ScreenRect.Min.Y, -450, -300);
        Host.Wheel(new(100), 50);
        Host.WaitUntil(() => area.Offset == 0, limit: 2);
        // The pointer goes far past the bar's end at 500, but the offset must stop at 2000 - 500 =
        // 1500, where the content's bottom meets that of the view.
        Host.Drag(new(410, 10), new(410, 900));
        Assert.Equal(500, content.ScreenRect.Max.Y, 0.01f);
        Assert.Null(Input.HitTest(new(100, 600)));

        // The furthest offset falls from 1500 to 100, so the area has to come back by itself.
        content.Place = Place.Top(600);
        Host.Wait(1);
        Assert.Equal(500, content.ScreenRect.Max.Y, 0.01f);
    }

    [Fact]
    public void A_press_on_a_bar_whose_content_has_just_come_to_fit_moves_nothing()
    {
        var area = new ScrollArea(new Node { Place = Place.Top(2000) }) { Place = Box(0, 0, 400, 500) };
        var look = new Plate(Color.Red);
        Show(new Node { Children = [area, new ScrollBar(area, look, look) { Place = Box(400, 0, 20, 500) }] });

        // Content of 300 in a view of 500 leaves no distance to scroll, and the test presses the
        // bar without first stepping the host.
        area.Content.Place = Place.Top(300);
        Host.Click(new(410, 250));

        Assert.Equal(0, area.Offset);
    }

    [Fact]
    public void A_long_list_shows_the_right_entries_with_a_few_cells_and_can_be_refilled()
    {
        var list = Show(new RecyclingList(() => new Button().Attach(new Cell()), 100) { Place = Box(0, 0, 400, 450) });
        list.Initialize(this, poolSize: 3);

        // The offset 99,550 is the very end, 1000 × 100 - 450, where y = 449 meets entry 999. At
        // 12,345 the middle gives 12,570 / 100 = 125. No step follows ScrollTo, so the cells have
        // to be right at once.
        foreach (var offset in (int[])[0, 70, 12_345, 99_550, 220])
        {
            list.ScrollTo(offset);
            Assert.All([1, 225, 449], y => Assert.Equal($"{(offset + y) / 100}", Input.HitTest(new(200, y))!.Name));
        }
        // At offset 70 the view touches six rows, 0 to 5, which is more than the pool of 3, so the
        // list has to make further cells.
        Assert.InRange(list.Content.Children.Count, 5, 7);

        foreach (var fewer in (int[])[2, 0])
        {
            count = fewer;
            list.Initialize(this, poolSize: 3);
            Host.Step();
            Assert.Equal((fewer, 0), (list.Content.Children.Count, list.Content.ScreenRect.Min.Y));
        }
    }

    sealed class Cell : Component;
}
