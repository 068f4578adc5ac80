using BM.UI;

namespace Gloomkin;

/// <summary>How to make the tab and the list of one kind of store.</summary>
public sealed record ShopTabTemplate(Func<UINavtab> Button, Func<ShopPanelBase> Panel);
