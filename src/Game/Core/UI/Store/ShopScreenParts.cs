using BM.UI;

namespace Gloomkin;

/// <summary>What the scene gives a shop.</summary>
/// <param name="emptyNotice">Shown when the server has no store for it.</param>
public sealed record ShopScreenParts(
    View view,
    UINavbar navBar,
    ScrollArea navBarScrollRect,
    Node navButtonsContainer,
    Node contentContainer,
    Node emptyNotice,
    UISendGiftForm sendGiftForm,
    AudioSource audioSource);
