/*
 * Pictures the shops and then the inventory in one game whose starting catalogue supplies money, a
 * character and a stack of twelve items. Each section ends with LeaveShops, so that the next one
 * starts from the same place. What is owned changes along the way, so purchases come after the
 * pictures that need their absence.
 */
namespace Gloomkin.Tools;

/// <summary>The two shops, the gift form and the inventory.</summary>
sealed class ShopsShoot : IShoot
{
    public void Run(Studio studio)
    {
        using var game = PlayedGame.Start(studio.Setup with
        {
            Catalogue = catalogue => catalogue.Owning("dollar", 780).Owning("diamond", 4).Owning("character_bram")
                .Owning("item_inv_dowsing_rod", 12),
        });
        game.Press("Store Button");
        studio.Take(game, "shop");
        game.Press("Shop Characters Tab");
        studio.Take(game, "shop-characters");
        game.LeaveShops();

        game.GoToOffer("item_atk_bottled_sunrise");
        studio.Take(game, "shop-shelf-single");
        game.LeaveShops();
        // The offer is kept, because the count, description and gift pictures all press buttons
        // inside this same one.
        var tonic = game.GoToOffer("item_def_nerve_tonic");
        for (var i = 0; i < 4; i++)
            game.PressIn(tonic, "More");
        studio.Take(game, "shop-shelf");
        game.PressIn(tonic, "Info");
        studio.Take(game, "shop-description");
        game.PressKey(Key.Back);
        game.PressIn(tonic, "Gift");
        game.Type("Tansy_Quill");
        studio.Take(game, "shop-gift");
        // The form is only pictured: Back leaves it with the name typed in.
        game.PressKey(Key.Back);
        game.LeaveShops();

        game.GoToOffer("box_def_large");
        studio.Take(game, "shop-boxes");
        game.LeaveShops();

        game.Press("Inventory Button");
        studio.Take(game, "inventory");
        game.Press("Inventory Boxes Tab");
        studio.Take(game, "inventory-no-boxes");
        game.Press("Inventory Characters Tab");
        studio.Take(game, "inventory-characters");
        game.LeaveShops();
        game.GoToHeld("item_inv_dowsing_rod");
        studio.Take(game, "inventory-shelf");
        game.LeaveShops();

        // Boxes are bought this late because "inventory-no-boxes" above has to find none.
        game.Buy("box_def_small", 2);
        game.Buy("box_inv_large");
        game.GoToHeld("box_def_small");
        studio.Take(game, "inventory-boxes");
    }
}
