/*
 * Names the debug panel's categories, as constants because attribute arguments must be known at
 * compile time.
 */
namespace Game.Features.Development.Domain;

static class OptionCategories
{
    public const string PlayerInventory = "Player Inventory";
    public const string Debug = "Debug";
    public const string Ads = "Ads";
    public const string Upgrades = "Upgrades";
}
