using ApiGloomkin.Entities;
using BM.Core;

namespace Gloomkin.Tools;

/// <summary>The playtest's player in a round: as right as told or as the bars, and never one to watch a video.</summary>
sealed class Inspector(PlayedGame game, Random whim, Method method, Tally tally)
{
    const double UsesTool = 0.4, UsesMagnifier = 0.1, FightsBareHanded = 0.08, PaysToStopEscape = 0.7;

    static readonly float[] Punches = [0.5f, 1, 1, 1.5f, 1.5f, 2];

    ScenerySuspets.Suspect Suspect => game.Suspect.Suspect;

    public void AwaitSuspect() => Attend(() => game.Phase is QuestionsPhase && game.CanPress("Question 1"));

    /// <summary>Plays from one suspect's questions to the next one's.</summary>
    public void PlayRound()
    {
        game.Ask(whim.Next(1, 4));
        Attend(() => game.Shown("Go on") is not null);
        game.Click(Display.Size / 2);
        var evidence = method.FollowsBars ? FollowTheBars() : Investigate();
        var catches = method.FollowsBars
            ? BarsPointToMonster()
            : Suspect.IsMonster == whim.NextDouble() < method.Accuracy;

        // The very first suspect is the tutor's, who may allow one verdict only.
        if (game.CanPress("Release"))
            tally.Verdicts.Add((evidence, catches == Suspect.IsMonster));
        if (catches || !game.CanPress("Release"))
            Fight();
        else
            game.Release();
        AwaitSuspect();
    }

    // What the tools show is part of the accuracy already: they are used for their cost, and to exercise them.
    string Investigate()
    {
        Attend(() => game.CanPress("Catch"));
        var roll = whim.NextDouble();
        if (roll < UsesMagnifier)
            game.UseMagnifier();
        else if (roll < UsesMagnifier + UsesTool && Held(ItemKind.Investigation, Suspect.type) is { } tool)
            game.UseItem(tool);
        Attend(() => game.CanPress("Catch"));
        return "judgement";
    }

    /// <summary>Uses what the method names, and answers what the bars then go on.</summary>
    string FollowTheBars()
    {
        Attend(() => game.CanPress("Catch"));
        var tool = method.UsesOwnTool ? Held(ItemKind.Investigation, Suspect.type) : null;
        if (tool is not null)
        {
            game.UseItem(tool);
            Attend(() => game.CanPress("Catch"));
        }

        for (var look = 0; look < method.Looks; look++)
        {
            game.UseMagnifier();
            Attend(() => game.CanPress("Catch"));
        }

        var used = method with { UsesOwnTool = tool is not null };
        return used.FollowsBars ? used.Evidence : "nothing";
    }

    /// <summary>Reads the bars as they are shown, in whole per cent, and tosses a coin when they are even.</summary>
    bool BarsPointToMonster()
    {
        var panel = InGameUI.InvestigationPanel;
        var (human, monster) = (Percent(panel.HumanProgress), Percent(panel.MonsterProgress));
        return human == monster ? whim.NextDouble() < 0.5 : monster > human;

        static int Percent(float progress) => (int)MathF.Round(progress * 100);
    }

    void Fight()
    {
        var (health, bareHanded) = (game.LocalPlayer.LivingEntity, whim.NextDouble() < FightsBareHanded);
        var bout = new Bout(Suspect.stars, bareHanded);
        var (isMonster, hadRightWeapon) = (Suspect.IsMonster, true);
        // While an unmasked suspect's body is swapped for its own, for a frame or two there is none.
        bool IsOver() => health.IsDead || Singleton<SuspectController>.Current?.LivingEntity.IsDead == true
            || game.Phase is not CatchSuspectPhase;
        void AwaitTurn() => Attend(() => game.CanAttack || IsOver(), bout);

        // The first punch of all is the tutor's, and its fight is not counted.
        var isTaught = !TutorialManager.TutorialShown(TutorialPrefs.CATH_TUTORIAL);
        game.Catch();
        for (AwaitTurn(); !IsOver(); AwaitTurn())
        {
            if (!bareHanded && bout.Turns == 1 && Held(ItemKind.Defense, Suspect.type) is { } guard)
                game.UseItem(guard);
            if (!bareHanded && health.Health <= Suspect.damage && Held(ItemKind.Defense, "default") is { } remedy)
                game.UseItem(remedy);

            hadRightWeapon &= Held(ItemKind.Attack, Suspect.type) is not null;
            var weapon = bareHanded ? null : Held(ItemKind.Attack, Suspect.type) ?? Held(ItemKind.Attack, "default");
            game.UseItem(weapon ?? CombatInventoryPanel.GENERIC_TOOL_ID);
            bout.Turns++;
        }

        (bout.IsLost, bout.Escaped) = (health.IsDead, game.Phase is not CatchSuspectPhase);
        if (isMonster && !isTaught && (bareHanded || hadRightWeapon))
            tally.Bouts.Add(bout);
    }

    string? Held(ItemKind kind, string category) =>
        kind.OffersFor(category).Select(offer => offer.name).FirstOrDefault(name => game.Holding(name) > 0);

    /// <summary>Plays on until something holds, dealing with whatever asks for attention first.</summary>
    void Attend(Func<bool> done, Bout? bout = null)
    {
        while (true)
        {
            Action? demand = null;
            game.WaitUntil(() => (demand = Demand(bout)) is not null || done(), what: "the round to go on");
            if (demand is null)
                return;
            demand();
        }
    }

    Action? Demand(Bout? bout) =>
        game.IsInTutorial ? () => game.ClickThroughTutorials()
        : game.IsRevealing ? () => game.DismissReveal()
        : game.IsAskingForName ? game.DismissNamePrompt
        : game.OpenOffer is { } offer ? offer is StopSuspectEscape ? () => FaceEscape(bout!) : game.DeclineOffer
        : MinigamesManager.Instance.CurrentMinigame switch
        {
            PunchMinigame { Executing: true } => () => game.LandPunch(Punches[whim.Next(Punches.Length)]),
            { Executing: true } => () => game.WinMagnifier(),
            _ => null,
        };

    void FaceEscape(Bout bout)
    {
        bout.TriedToRun = true;
        DataController.SuspectScapeConfigs[0].value.TryScapeConifg(bout.Stars, out var escape);
        var canPay = escape!.price.Amount <= game.LocalPlayer.StatsController.Diamond.Amount;
        if (canPay && Suspect.IsMonster && whim.NextDouble() < PaysToStopEscape)
            game.AcceptOffer();
        else
            game.DeclineOffer();
    }
}
