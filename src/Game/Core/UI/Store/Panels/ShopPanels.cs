namespace Gloomkin;

/// <summary>A list of investigation items.</summary>
public sealed class GInvestigationShopPanel(View view, RecyclingList list)
    : BaseShopPanel<InvestiagtionShopItem>(view, list);

/// <summary>A list of attack items.</summary>
public sealed class GAttackShopPanel(View view, RecyclingList list)
    : BaseShopPanel<AttackShopItem>(view, list);

/// <summary>A list of defence items.</summary>
public sealed class GDefenseShopPanel(View view, RecyclingList list)
    : BaseShopPanel<DefenseShopItem>(view, list);

/// <summary>A list of boxes of investigation items.</summary>
public sealed class InvestigationBoxShopPanel(View view, RecyclingList list)
    : BaseShopPanel<InvBoxShopItem>(view, list);

/// <summary>A list of boxes of attack items.</summary>
public sealed class AttackBoxShopPanel(View view, RecyclingList list)
    : BaseShopPanel<AttBoxShopItem>(view, list);

/// <summary>A list of boxes of defence items.</summary>
public sealed class DefenseBoxShopPanel(View view, RecyclingList list)
    : BaseShopPanel<DefBoxShopItem>(view, list);
