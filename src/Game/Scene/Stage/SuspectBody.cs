namespace Gloomkin.Scene;

/// <summary>All that is seen of a suspect. Its node's position is where the feet stand.</summary>
public sealed record SuspectBody(Node Node, SuspectAnimatorController Animator, Tween DefeatHuman, Tween DefeatMonster)
{
    public const string IdleClip = "idle", EnterClip = "walk_in", ExitClip = "walk_out";

    /// <summary>The scale that the round gives a suspect, at which it is as large as it was drawn.</summary>
    const float StageScale = 0.7f;

    internal static readonly Rig Rig = new(Origin: new(300, 870), Margin: 40, new Dictionary<string, string>
    {
        ["back"] = "figure",
        ["leg-left"] = "figure",
        ["leg-right"] = "figure",
        ["body"] = "figure",
        ["arm-left"] = "body",
        ["arm-right"] = "body",
        ["head"] = "body",
        ["eyes"] = "head",
        ["eyes-closed"] = "head",
        ["mouth"] = "head",
        ["mouth-open"] = "head",
    });

    /// <summary>Builds a detached body, which moves as the type that its id begins with.</summary>
    public static SuspectBody Build(string id)
    {
        var file = Sprite.Load($"suspects/{id}").File;
        var puppet = new Puppet(file, Rig) { Scale = new(1 / (StageScale * StageScene.Unit)) };
        var node = new Node(id) { Place = Place.Sized(0, 0), Scale = new(StageScale), Children = [puppet] };
        var player = node.Attach(new AnimationPlayer(puppet));
        var gait = Gait.Of(id.Split('_')[0]);
        var animator = node.Attach(new SuspectAnimatorController(player,
        [
            SuspectClips.Idle(IdleClip, gait),
            SuspectClips.Walk(EnterClip, gait),
            SuspectClips.Walk(ExitClip, gait),
            SuspectClips.Talk(gait),
            CombatClips.Attack(gait),
            CombatClips.Damage(gait),
        ]));

        Tween Defeat(AnimationClip clip) => node.Attach(new Tween(clip.Length, t =>
        {
            player.Hold(clip, t);
            puppet.Opacity = t < 1 ? 1 : 0;
        }));

        return new(node, animator, Defeat(CombatClips.Faint()), Defeat(CombatClips.Banish()));
    }
}
