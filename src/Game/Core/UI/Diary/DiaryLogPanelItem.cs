namespace Gloomkin;

/// <summary>A suspect's entry in the diary. Locked or not, it opens their file until the verdict.</summary>
public sealed class DiaryLogPanelItem(Button button, Image icon, Label caption) : Component
{
    const int RefusalMilliseconds = 2000;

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
        if (ResourcesLocator.SuspectsIconsDB.TryGetElement(id, out var picture, useLogs: true))
            icon.Drawing = picture.Icon;
        caption.Localized = new(LocalizedTables.SUSPECTS, id);
        Unlocked = DataController.PlayerInventory.diary?.FirstOrDefault()?.stats?.suspects?.Contains(id) == true;
    }

    protected override void OnCreated() => button.Clicked += () => OpenDetails().Forget();

    async Task OpenDetails()
    {
        button.Interactable = false;
        if (PhaseController.Instance.StateMachine.CurrentState
            is SuspectEnterPhase or QuestionsPhase or AnswerPhase or ResearchPhase)
        {
            diaryLog.Details.SetInfo(Suspect);
            diaryLog.Details.SetPortrait(icon);
            DiaryLogDetails.ShowSignal.Send();
        }
        else
        {
            UINotification.Show(
                LocalizationController.GetLocalizedUI("end_the_battle"),
                LocalizationController.GetLocalizedUI("end_the_battle_desc"),
                UINotification.Type.ERROR);
            await Clock.Delay(RefusalMilliseconds);
        }

        button.Interactable = true;
    }
}
