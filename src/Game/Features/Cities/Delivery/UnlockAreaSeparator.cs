/*
 * Lets the player open the next area once there are enough stars. OnCreate fixes the area, and
 * Draw then shows one of two buttons, again after each change in stars. The enabled button unlocks
 * the area and plays the barrier away; the disabled one only shows a toast.
 */
using Game.Features.Cities.Providers;
using Game.Features.Restaurants.Providers;
using KestruneCore.Extensions;
using KestruneCore.ToastNotification.Providers;

namespace Game.Features.Cities.Delivery;

/// <summary>The barrier in front of the area that is next to open when the barrier first shows.</summary>
public sealed class UnlockAreaSeparator : Component
{
    public const string UnlockAnimation = "LockedArea_Unlock";

    int _areaId;

    public required Button ButtonEnabled { get; init; }

    public required Button ButtonDisabled { get; init; }

    public required Label[] StarsText { get; init; }

    public required Animator Animator { get; init; }

    protected override void OnCreate()
    {
        // Read once and kept: with area 2 open this barrier guards area 3, and it still does while
        // its own opening raises the saved number.
        _areaId = CityProvider.CityRepository.GetUnlockedArea(0) + 1;
        ButtonEnabled.OnClick(() => UnlockNewArea(_areaId));
        ButtonDisabled.OnClick(ToastNotEnoughStarts);
        Draw(CityProvider.CityService.IsAreaAvailable(_areaId));
        RestaurantsProvider.RestaurantStarsService.StarsCountChanged.Subscribe(_ => Draw(CityProvider.CityService.IsAreaAvailable(_areaId))).AddTo(this);
    }

    static void ToastNotEnoughStarts() => ToastProvider.Show("Not enough stars");

    void Draw(bool isAvailable)
    {
        // The area must have an entry in AreaUnlockConfig, as its star requirement is read without
        // a check.
        foreach (var label in StarsText)
            label.Text = $"Unlock area with {CityProvider.AreaUnlockConfig.GetAreaById(_areaId)!.StarsRequired}";
        ButtonEnabled.Active = isAvailable;
        ButtonDisabled.Active = !isAvailable;
    }

    void UnlockNewArea(int areaId)
    {
        // Blocks further taps while the animation plays, so the area is not unlocked twice.
        Node.Interactive = false;
        CityProvider.CityService.UnlockArea(0, areaId);
        Hide();
    }

    /// <summary>
    /// The node is switched off only when the animation has ended; earlier, the opening would not
    /// be seen.
    /// </summary>
    void Hide() => Animator.Play(Animator.Hash(UnlockAnimation), () => Node.Active = false);
}
