/*
 * Shows a tip that the player can claim for coins. The owner calls SetCoinsQuantity and then
 * SetActive(true); a claim grants the coins and starts FadeOut, which lifts the amount out of the
 * button, lets it rise and fade, and puts all back for the next tip. TipRoot stays active through
 * the fade, which is how IsActive keeps a new tip from disturbing it.
 */
using System.Collections;
using KestruneCore.Extensions;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.VisualEffects.Providers;

namespace Game.Features.Buildings.Delivery;

public sealed class TipView : Component
{
    const float RiseSpeed = 0.2f;

    double _quantity;
    Vector3 _startTextPosition;

    public required Node TipRoot { get; init; }

    public required Label QuantityText { get; init; }

    public required Button ClaimButton { get; init; }

    public float FadeDuration { get; init; } = 1;

    /// <summary>A tip is on offer, or still fading.</summary>
    public bool IsActive() => TipRoot.Active;

    public void SetActive(bool isActive) => TipRoot.Active = isActive;

    public void SetCoinsQuantity(double quantity)
    {
        // Floored once, so the amount shown is the amount granted: 12.9 shows and pays 12.
        _quantity = Math.Floor(quantity);
        QuantityText.Text = _quantity.ToNotation();
        QuantityText.Scale = Vector2.One;
    }

    protected override void OnCreate()
    {
        // Taken before any fade moves the label, as FadeOut returns it to this place.
        _startTextPosition = QuantityText.LocalPosition;
        ClaimButton.OnClick(OnClaimButtonClicked);
    }

    void OnClaimButtonClicked()
    {
        // Paid at once, so the coins do not depend on the fade running to its end.
        PlayerWalletProvider.Grant(CurrencyType.Coins, _quantity);
        VisualEffectsProvider.PlayCurrencyFX(CurrencyType.Coins, Pointer.Position);
        Routine.Start(Node, FadeOut());
    }

    IEnumerator FadeOut()
    {
        // The bubble lays the amount out elsewhere than the button did, so it is moved back to where it stood.
        var standing = Camera.Main.ScreenToWorld(QuantityText.ScreenCenter);
        // Hiding the button also stops a second claim of the same tip. The label must leave it
        // next, or it would be hidden too.
        ClaimButton.Active = false;
        QuantityText.SetParent(ClaimButton.Parent!);
        QuantityText.Scale = Vector2.One;
        QuantityText.LocalPosition += standing - Camera.Main.ScreenToWorld(QuantityText.ScreenCenter);
        for (var elapsed = 0f; elapsed < FadeDuration;)
        {
            elapsed += Clock.DeltaTime;
            // With a FadeDuration of 1, alpha is 0.75 after 0.25 seconds. The Min keeps a long
            // last frame from taking it below 0.
            QuantityText.Alpha = 1 - Math.Min(elapsed / FadeDuration, 1);
            QuantityText.LocalPosition += Vector3.UnitY * RiseSpeed * Clock.DeltaTime;
            yield return null;
        }

        ClaimButton.Active = true;
        SetActive(false);
        QuantityText.SetParent(ClaimButton);
        (QuantityText.LocalPosition, QuantityText.Alpha) = (_startTextPosition, 1);
    }
}
