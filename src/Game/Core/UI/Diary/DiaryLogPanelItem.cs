/*
 * Holds a suspect's id and whether it is unlocked, which the icon's tint shows. Fill must run
 * before a press, since OpenDetails works through the diary stored there. A press passes the id
 * and the icon, tint included, to the diary's shared details and then signals them to show.
 */
namespace Gloomkin;

/// <summary>A suspect's entry in the diary. Locked or not, it opens their file until the verdict.</summary>
public sealed class DiaryLogPanelItem(Button button, Image icon, Label caption) : Component
{
    DiaryLog diaryLog = null!;
    bool unlocked;

    public string Suspect { get; private set; } = "";

    public bool Unlocked
    {
        get => unlocked;
        set => (unlocked, icon.Color) = (value, value ? Color.White : Color.Black);
    }

    public void Fill(string id, DiaryLog diary)
    {
        (Suspect, diaryLog, Node.Name) = (id, diary, $"Diary {id}");
        // An id without a picture leaves the drawing as the template had it.
        if (ResourcesLocator.SuspectsIconsDB.TryGetElement(id, out var picture))
            icon.Drawing = picture.Icon;
        caption.Localized = new(LocalizedTables.SUSPECTS, id);
        // A null anywhere along the chain compares as not true, so a player without a diary record
        // sees the entry locked.
        Unlocked = DataController.PlayerInventory.diary?.FirstOrDefault()?.stats?.suspects?.Contains(id) == true;
    }

    protected override void OnCreated() => button.Clicked += () => button.DisabledDuring(OpenDetails).Forget();

    Task OpenDetails()
    {
        var phase = PhaseController.Instance.StateMachine.CurrentState;
        if (phase is not (SuspectEnterPhase or QuestionsPhase or AnswerPhase or ResearchPhase))
            return Refusals.WrongMoment("end_the_battle", "end_the_battle_desc");

        diaryLog.Details.SetInfo(Suspect);
        diaryLog.Details.SetPortrait(icon);
        DiaryLogDetails.ShowSignal.Send();
        return Task.CompletedTask;
    }
}
