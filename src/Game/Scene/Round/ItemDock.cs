namespace Gloomkin.Scene;

/// <summary>
/// The plate that holds one of the round's item bars. In landscape it sits in the corner and grows a second row before
/// it scrolls; in portrait it is one row across the screen, above a shelf for the phase's other controls.
/// </summary>
sealed class ItemDock
{
    public const float PortraitTop = 460;

    /// <summary>The band just above the dock where the name of the item under the pointer is shown.</summary>
    public const float TagBand = TagHeight + 2 * TagGap;

    const float Gap = 16, Rim = 18, TagHeight = 54, TagGap = 10;
    const int Columns = 4, MostRows = 2;

    readonly Label caption = Kit.Text(Theme.Caps(30), Place.Sized(Place.Auto, 36));
    readonly Node tag;

    public ItemDock(Node parent, string name)
    {
        if (Theme.IsPortrait)
            parent.Add(new Node
            {
                Place = Place.Bottom(PortraitTop + 80, -80, -30, -30),
                Background = new Plate(),
                BlocksInput = true,
            });
        Node = parent.Add(new Node(name)
        {
            Place = Theme.Pick(
                Place.At(Anchor.BottomRight, -Theme.Margin, -Theme.Margin, Length(Columns), Length(1)),
                Place.Bottom(Length(1) + 6, PortraitTop - Length(1) - 10, 6, 6)),
            Background = Theme.Pick(new Plate(), null),
        });
        Tint = Node.Add(new Image(new Block(Color.White, 16, 0)) { Place = Place.Fill(6), Color = Color.Clear });

        Node slots = Theme.IsPortrait
            ? new Row { Place = Place.Left(Place.Auto), Spacing = Gap, Padding = new(Rim, 0) }
            : new Grid(new(SlotSide))
            {
                Place = Place.Top(Place.Auto),
                Spacing = Gap,
                Padding = new(Rim, Rim - 6),
                Alignment = Anchor.TopLeft,
            };
        var area = Node.Add(new ScrollArea(slots, horizontal: Theme.IsPortrait) { Place = Place.Fill(0, 6, 0, 6) });
        Node.Add(new ScrollBar(area, new Block(Theme.Ink, Plate.Round, 0), new Block(Theme.Brass, Plate.Round, 3))
        {
            Place = Theme.Pick(Place.Right(16, -8, 22, 22), Place.Bottom(12, -2, Rim, Rim)),
        });
        Container = slots.Attach(new LayoutContainer(LayoutContainer.MatchType.NONE));
        PurchaseButton = slots.Add(ItemSlotLook.PurchaseButton(SlotSide));
        if (!Theme.IsPortrait)
            Node.Attach(new GrowsWithRows(slots));
        tag = Node.Add(new Row("Item Name")
        {
            Place = Place.Sized(Place.Auto, TagHeight),
            Padding = new(24, 0),
            Background = new Plate(Plate.Round),
            Active = false,
            Children = [caption],
        });
    }

    /// <summary>The strip below the items, in portrait.</summary>
    public static Place Shelf => Place.Bottom(104, NavigationBar.BarHeight + 20, Theme.Margin, Theme.Margin);

    public Node Node { get; }

    /// <summary>A wash of colour behind the slots.</summary>
    public Image Tint { get; }

    public LayoutContainer Container { get; }

    public Button PurchaseButton { get; }

    static float SlotSide => Theme.Pick(124, 152);

    /// <summary>A detached slot, whose item the dock names while the pointer is on it.</summary>
    public T Slot<T>(Func<SlotParts, Button, T> create) where T : UIInventorySlot
    {
        var (parts, button) = ItemSlotLook.Build(SlotSide);
        button.StateChanged += state =>
        {
            var name = parts.NameLabel!.Localized;
            if (state is ButtonState.Hovered)
            {
                (tag.Active, tag.SiblingIndex, caption.Localized) = (true, int.MaxValue, name);
                tag.Place = Above(button);
            }
            else if (caption.Localized == name)
            {
                tag.Active = false;
            }
        };
        button.Clicked += () => tag.Active = false;
        return button.Attach(create(parts, button));
    }

    /// <summary>
    /// In the band above the dock, where it covers no slot, and as far along itself as the slot is along the dock, so
    /// that it stays over the dock even by a slot at either end.
    /// </summary>
    Place Above(Node slot)
    {
        var (x, width) = (Node.FromScreen(slot.ScreenRect.Center).X, Node.Size.X);
        var along = width > 0 ? Math.Clamp(x / width, 0, 1) : 0.5f;
        return new(Anchor.TopLeft, Anchor.TopLeft, new(along, 1), new(x, -TagGap), new(Place.Auto, TagHeight));
    }

    static float Length(int slots) => slots * (SlotSide + Gap) - Gap + 2 * Rim;

    /// <summary>With more rows than it may show, it lets the next one peep out.</summary>
    sealed class GrowsWithRows(Node slots) : Component
    {
        protected override void LateUpdate(float dt)
        {
            var rows = (slots.Children.Count + Columns - 1) / Columns;
            Node.Place = Node.Place with
            {
                Size = new(Length(Columns), rows > MostRows ? Length(MostRows) + 54 : Length(rows)),
            };
        }
    }
}
