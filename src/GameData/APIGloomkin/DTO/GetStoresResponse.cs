/*
 * Holds one list per kind of store, each with its own element type; a list may be null, so readers
 * must check before looping.
 */
namespace ApiGloomkin.DTO;

/// <summary>Every store, by kind.</summary>
public sealed class GetStoresResponse
{
    public List<CharacterItemsStore>? character_item_store;
    public List<AttackItemsStore>? attack_item_store;
    public List<DefenseItemsStore>? def_item_store;
    public List<InvestigationItemsStore>? inv_item_store;
    public List<SceneriesStore>? scenery_store;
    public List<AttackBoxStore>? attack_box_store;
    public List<DefenseBoxStore>? def_box_store;
    public List<InvestigationBoxStore>? inv_box_store;
}
