/*
 * Plays the opening of one box from request to reward. OpenAsync clears the last round, puts a new
 * bag on stage, has ConsumeAsync spend the box on the server, then lets RevealAsync play two click
 * animations with the player's click between them. The static methods act on the current Instance,
 * which OnCreated sets, so the panel must be created before they are called. Hiding the panel
 * destroys the bag, and the running steps notice that through IsDestroyed.
 */
using ApiBrightmoor;
using BM.UI;

namespace Gloomkin;

/// <summary>Opens a loot box: the server draws the rewards, and a thump on the bag shows them.</summary>
public sealed class LootBoxPanel(
    View view,
    Node bagParent,
    Label title,
    Tween hitBagLabel,
    Button closeButton,
    Button continueButton,
    AudioSource audioSource) : UIPanel(view)
{
    /// <summary>
    /// The bag on stage, or null when there is none.
    /// </summary>
    MultiCircleRingElements? multiCircleRingElements;
    /// <summary>
    /// Made anew by RevealAsync for each bag and completed by LootBoxClick.
    /// </summary>
    TaskCompletionSource<bool>? completionSource;
    /// <summary>
    /// Remembered so that the continue button can open another of the same kind.
    /// </summary>
    string currentLootBox = "";

    public static LootBoxPanel Instance => Singleton<LootBoxPanel>.Instance;

    /// <summary>In seconds: the bag wriggles this long however quickly the server answers.</summary>
    public float minLoadingTime { get; init; } = 3;

    public float showButtonsDelay { get; init; } = 2;

    /// <summary>How far into the first click animation the rewards appear.</summary>
    public float showItemsTiming { get; init; } = 0.2f;

    /// <summary>How far into the second click animation the bag sets off.</summary>
    public float startSequenceTiming { get; init; } = 0.1f;

    public required AudioClip showItemsSFX { get; init; }

    public required AudioClip animationSFX { get; init; }

    /// <summary>No box is on offer from here, at a discount or for a video: these two are only ever hidden.</summary>
    public Button? purchaseDiscountButton { get; init; }

    public Button? redeemWithVideoButton { get; init; }

    Button ContinueButton => continueButton;

    Tween HitBagLabel => hitBagLabel;

    /// <summary>
    /// A box counts as held as long as the inventory has a slot for it.
    /// </summary>
    static bool HoldsBox(string box) =>
        PlayerController.Local.InventoryController.LootBoxInventory.GetSlot(box) is not null;

    /// <param name="parameters">The name of the box.</param>
    public static void Show(bool freezTime, params object[] parameters) =>
        Instance.OpenAsync((string)parameters[0]).Forget();

    public static void LootBoxClick()
    {
        // The button is disabled and unhooked first and the task completed last, because the
        // waiting RevealAsync may carry on inside that call.
        var button = Instance.multiCircleRingElements?.Button;
        button?.Interactable = false;
        button?.Clicked -= LootBoxClick;
        Instance.completionSource?.TrySetResult(true);
    }

    public static void ShowContinueButton()
    {
        // Interactable has to be set as well, since OnContinueClick turned it off.
        Instance.ContinueButton.Active = Instance.ContinueButton.Interactable = true;
        Instance.HideOffers();
    }

    public static void SetHitMeLabelState(bool shown)
    {
        var label = Instance.HitBagLabel;
        label.Node.Active = shown;
        if (shown)
            label.Play();
        else
            label.Stop();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton<LootBoxPanel>.Current = this;
        UIView.VisibilityChanged += OnVisibilityChangedCallback;
        continueButton.Clicked += OnContinueClick;
        closeButton.Clicked += Hide;
    }

    void OnContinueClick()
    {
        continueButton.Interactable = false;
        Show(false, currentLootBox);
    }

    void OnVisibilityChangedCallback(Visibility visibility)
    {
        // The bag goes only once the view reaches Hidden, not in the states before it.
        if (visibility == Visibility.Hidden)
            DestroyBag();
    }

    async Task OpenAsync(string box)
    {
        // The continue button leads here with the last bag still on stage, so everything from that
        // round is cleared before the new box is looked up.
        closeButton.Active = continueButton.Active = false;
        HideOffers();
        DestroyBag();
        SetHitMeLabelState(false);
        currentLootBox = box;
        // Checked before SetActive, so an unknown box is logged without activating the panel.
        if (!ResourcesLocator.LootBoxPrefabDB.TryGetElement(box, out var row))
        {
            Log.Error($"[LootBoxPanel][Show]Issue trying to load a loot box prefab with id {box}");
            return;
        }

        SetActive(true);
        title.Localized = new(LocalizedTables.BUNDLES, box);
        // The local keeps hold of this bag while the field may be cleared or replaced during an
        // await.
        var bag = multiCircleRingElements = row.Template();
        bagParent.Add(bag.Node);
        bag.IdleAnimation();
        // The server is not asked for a box that the player does not hold; the panel just closes
        // again.
        if (!HoldsBox(box))
        {
            Log.Error($"[LootBoxPanel][Show]Issue trying to get the slot for {box}");
            SetActive(false);
            return;
        }

        if (await ConsumeAsync(box) is { } rewards)
        {
            // Not awaited and started before the reveal, so the rewards do not depend on the
            // player clicking through the animations.
            PlayerController.Local.RecieveRewardsAsync(rewards, animated: false).Forget();
            await RevealAsync(bag, rewards);
            if (bag.IsDestroyed)
                return;

            // ConsumeAsync has already taken the opened box, so this asks whether another one is
            // left.
            if (HoldsBox(box))
                ShowContinueButton();
        }
        else
        {
            Refusals.SomethingWentWrong();
        }

        // Reached after a failure too, so the player can leave; only a destroyed bag returns
        // before it.
        closeButton.Active = true;
    }

    /// <summary>Answers the rewards, or none when anything at all went wrong.</summary>
    async Task<List<Reward>?> ConsumeAsync(string box)
    {
        // Started before the request so that both run side by side: with 3 seconds set, an answer
        // after 1 second waits 2 more, and one after 5 waits no longer. A refusal returns at once.
        var loading = Clock.Delay((int)(minLoadingTime * 1000));
        try
        {
            if (await DataController.Spend(() => ApiController.ConsumeItem(box)) is not { success: true } response)
                return null;

            // Taken as soon as the server reports success, so the local inventory follows it even
            // if the reward list turns out empty.
            PlayerController.Local.InventoryController.LootBoxInventory.RemoveItem(box);
            if (response.data is { removesAds: true })
                DataController.Instance.RemoveAds();

            await loading;
            if (response.data?.rewards is [_, ..] rewards)
                return rewards;

            Log.Error("[LootBoxPanel][Show] Rewards are either null or empty");
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        return null;
    }

    async Task RevealAsync(MultiCircleRingElements bag, List<Reward> rewards)
    {
        // The rewards go into the bag from within the animation, at showItemsTiming, rather than
        // before it starts.
        await bag.ClickAnimation(() =>
        {
            bag.SetItems(rewards);
            audioSource.PlayOneShot(showItemsSFX);
            Burst(bag, "loot_box_click", scale: 70, siblingIndex: 0);
        }, showItemsTiming);
        // The panel may have been hidden during the animation, which leaves no bag to hook up.
        if (bag.IsDestroyed)
            return;

        SetHitMeLabelState(true);
        // Created before the button is hooked, so a click always finds this bag's source to
        // complete.
        completionSource = new();
        bag.Button.Clicked += LootBoxClick;
        bag.Button.Interactable = true;
        await completionSource.Task;

        await bag.ClickAnimation(() =>
        {
            audioSource.PlayOneShot(animationSFX);
            bag.StartSequence();
            Burst(bag, "loot_box_second_particle", scale: 15, siblingIndex: 1);
        }, startSequenceTiming, () => SetHitMeLabelState(false));
        // Part of the reveal, so OpenAsync brings back the buttons only after this pause, 2000
        // milliseconds by default.
        await Clock.Delay((int)(showButtonsDelay * 1000));
    }

    void HideOffers()
    {
        purchaseDiscountButton?.Active = false;
        redeemWithVideoButton?.Active = false;
    }

    void DestroyBag()
    {
        // Does nothing without a bag, so it can be called again at any time.
        multiCircleRingElements?.DestroySelf();
        multiCircleRingElements = null;
    }

    static void Burst(MultiCircleRingElements bag, string id, float scale, int siblingIndex)
    {
        // An effect that is not in the database is skipped, and the reveal goes on without it.
        if (!ResourcesLocator.ParcticlesDB.TryGetElement(id, out var effect))
            return;

        var burst = bag.Node.Add(effect.Template());
        (burst.Scale, burst.SiblingIndex) = (new(scale), siblingIndex);
    }
}
