/*
 * Draws contact sheets of animations, one row per body, pair of hands or effect, with ten frames
 * across. Write chooses the sheets, and Sheet does the shared work: for each row it loads a new
 * stage, lets a callback start the motion and report its length, then steps the host and copies
 * frames. The callbacks build on Stand and the Play overloads, which put a suspect on the stage
 * and turn a clip or a tween into seconds.
 */
using ApiBrightmoor.Entities;
using Gloomkin.Scene;
using SkiaSharp;

namespace Gloomkin.Tools;

/// <summary>Plays each clip and effect on the stage, and lays its frames in a row.</summary>
sealed class Strips(SteppedHost host, string folder)
{
    const int Frames = 10, FrameWidth = 220, FrameHeight = 216;

    /// <summary>The interface's effects are measured for the canvas, of which the world's unit is this many.</summary>
    const float CanvasUnits = StageScene.Unit;

    static IEnumerable<string> Bodies => ResourcesLocator.SuspectsDB.Elements.Select(row => row.ID);

    public void Write()
    {
        // The stage is 384 by 216, of which Sheet keeps the middle 220 columns, from x = 82. The
        // height must match FrameHeight for cells to be copied unscaled.
        Display.Size = new(FrameHeight * 16 / 9, FrameHeight);
        // The type is what stands before the first underscore, so "human_baker_01" counts as
        // "human", and the first body of each type stands for the rest.
        var oneOfEachType = Bodies.DistinctBy(id => id.Split('_')[0]).ToList();
        // Clip names come from the first body alone, and the other types are asked for the same
        // names.
        foreach (var clip in SuspectBody.Build(oneOfEachType[0]).Animator.Animations)
            Sheet($"clip-{clip.Name}", oneOfEachType, (stage, id) => Play(Stand(stage, id), clip.Name));
        Sheet("clip-defeat-human", oneOfEachType, (stage, id) => Play(Stand(stage, id).DefeatHuman));
        Sheet("clip-defeat-monster", oneOfEachType, (stage, id) => Play(Stand(stage, id).DefeatMonster));

        var item = new InventoryItem { type = "attack_item", name = ResourcesLocator.CombatItemsIcons.Elements[0].ID };
        HandsSheet("idle", hands => hands.PlayIdleAnim());
        HandsSheet("magnifier", hands => hands.PlayInvestigationGenericAnimation());
        HandsSheet("punch", hands => hands.PlayeAttackGenericAnimation());
        HandsSheet("item", hands => hands.PlayeGeneralItemAnimation(item));

        // Rows that share an effect are drawn once, nine to a sheet: twenty effects would make
        // sheets of 9, 9 and 2.
        var pages = ResourcesLocator.ParcticlesDB.Elements.DistinctBy(row => row.Effect).Chunk(9);
        foreach (var (page, effects) in pages.Index())
        {
            Sheet($"effects-{page + 1}", effects, (stage, row) =>
            {
                Stand(stage, oneOfEachType[0]);
                var position = new Vector2(0, row.ID == "smoke_bomb_01" ? -1 : 0);
                var effect = ParticleSpawner.SpawnParticle(row.Template, position);
                effect.Scale = new(row.Effect.Units / CanvasUnits);
                // The effect lasts until its last particle can die: an emitter with a latest birth
                // of 0.5 and a longest life of 1.2 gives 1.7 seconds, and the slowest emitter
                // decides.
                return row.Effect.Emitters.Max(emitter => emitter.Born[1] + emitter.Life[1]);
            });
        }
    }

    static SuspectBody Stand(StageScene stage, string id)
    {
        var body = SuspectBody.Build(id);
        stage.SuspectSpawnpoint.Add(body.Node);
        body.Animator.Initialize();
        return body;
    }

    static float Play(SuspectBody body, string clip) => body.Animator.TryPlayingAnimation(clip).Length;

    static float Play(Tween tween)
    {
        tween.Play();
        return tween.AnimationTime;
    }

    void HandsSheet(string name, Action<PlayerHands> play) =>
        Sheet($"hands-{name}", ResourcesLocator.CharacterHandsPrefabDB.Elements, (stage, row) =>
        {
            Stand(stage, Bodies.First());
            var hands = row.Template();
            stage.HandsParent.Add(hands.Node);
            Signal.Send("Interactive", "Combat");
            // This half second passes before Sheet takes its first frame, so whatever the signal
            // sets off is not counted in the clip's length.
            host.Wait(0.5f);
            play(hands);
            // Read after play, because only then is the current animation the one being pictured.
            return hands.AnimationPlayer.Current!.Length;
        });

    /// <param name="begin">Starts one row on an empty stage, and answers its length in seconds.</param>
    void Sheet<T>(string name, IReadOnlyList<T> rows, Func<StageScene, T, float> begin)
    {
        using var sheet = new SKBitmap(Frames * FrameWidth, rows.Count * FrameHeight);
        using var canvas = new SKCanvas(sheet);
        var middle = SKRect.Create((Display.Size.X - FrameWidth) / 2, 0, FrameWidth, FrameHeight);
        foreach (var (y, row) in rows.Index())
        {
            var stage = host.Load(screen => StageScene.Build(new Layers(screen)));
            stage.Backdrop.Drawing = ResourcesLocator.ScenariesPreview.Elements[0].Icon;
            // Dividing by eleven leaves out both the very start and the very end: a clip of 2.2
            // seconds is pictured at 0.2, 0.4 and so on up to 2.0.
            var interval = begin(stage, row) / (Frames + 1);
            for (var x = 0; x < Frames; x++)
            {
                // Rounding up keeps each step no longer than FrameTime, while the equal steps
                // still add up to the interval. A length of zero gives no steps, and so ten
                // pictures of the same moment.
                var steps = (int)MathF.Ceiling(interval / SteppedHost.FrameTime);
                for (var step = 0; step < steps; step++)
                    host.Step(interval / steps);

                using var frame = host.Frame();
                using var image = SKImage.FromBitmap(frame);
                var cell = SKRect.Create(x * FrameWidth, y * FrameHeight, FrameWidth, FrameHeight);
                canvas.DrawImage(image, middle, cell, SKSamplingOptions.Default);
            }
        }

        sheet.SavePng(Path.Combine(folder, $"{name}.png"));
    }
}
