using Game.Features.Vault.Configuration;
using Game.Features.Vault.Delivery;
using Game.Features.Vault.Domain;

namespace Game.Features.Vault.Templates;

static class VaultInfoPopupTemplate
{
    public static Node Build()
    {
        var rarities = Enum.GetValues<BoostRarity>();
        Label[] odds = [.. rarities.Select(rarity => Text.Figure().Named($"{rarity} odds"))];
        var dialog = new Dialog("Card odds")
        {
            HeaderColor = VaultPalette.Control,
            Icon = Resources.Sprite("icons/vault"),
            Content =
            {
                new Row(22).Containing(rarities.Zip(odds, Rarity)),
                Text.Note("These are the chances for each card that you draw. Once you hold every card of a kind, it is no longer drawn."),
            },
        };

        return dialog.With(new VaultInfoPopupView { CloseButton = dialog.Close, OutsideClickArea = dialog.Backdrop, RarityProbabilityTexts = odds });
    }

    static Node Rarity(BoostRarity rarity, Label odds) => new Column(6).Containing(
        new Image(Resources.Load<VaultConfig>().RarityImages[(int)rarity]).Sized(120, 160).Containing(
            Art.Picture(ExampleOf(rarity), 72).At(Anchor.Top, new(Top: 31)),
            Text.OnButton($"{rarity}").At(Anchor.Bottom, new(Bottom: 16))),
        odds);

    static string ExampleOf(BoostRarity rarity) => rarity switch
    {
        BoostRarity.Common => "icons/coins",
        BoostRarity.Rare => "icons/star",
        _ => "icons/gems",
    };
}
