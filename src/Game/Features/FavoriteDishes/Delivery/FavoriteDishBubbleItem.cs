/*
 * Drives one HUD bubble, which has three faces: empty, a running dish with its timer, and a count
 * of further dishes. The HUD calls one of the Display methods, and each ends in ShowOnly so that a
 * single face is visible. Between those calls OnFrame runs the timer down locally, without asking
 * the service.
 */
using Game.Features.FavoriteDishes.Providers;
using KestruneCore.PopupManagement;

namespace Game.Features.FavoriteDishes.Delivery;

public sealed class FavoriteDishBubbleItem : Component, IFrameListener
{
    /// <summary>
    /// Seconds left on the slider. It keeps its value while another face shows, and the next
    /// DisplayFavoriteDish overwrites it.
    /// </summary>
    float _currentTimer;

    public required Button Button { get; init; }
    public required Label CounterText { get; init; }
    public required Slider TimerSlider { get; init; }
    public required Image DishImage { get; init; }
    public required Node EmptyContainer { get; init; }
    public required Node CollapsedContainer { get; init; }
    public required Node FavoriteDishContainer { get; init; }

    public void OnButtonClicked() => PopupManager.Show<FavoriteDishPopupView>();

    public void DisplayCollapsed(int counter)
    {
        CounterText.Text = $"{counter}";
        ShowOnly(CollapsedContainer);
    }

    public void DisplayFavoriteDish(int restaurantId)
    {
        var service = FavoriteDishProvider.GetFavoriteDishService();
        var favorite = service.GetFavoriteDish(restaurantId);
        if (favorite.IsEmpty())
        {
            DisplayEmpty();
            return;
        }

        DishImage.Sprite = favorite.Picture();
        TimerSlider.MaxValue = (float)service.GetFavoriteMaxTime();
        TimerSlider.Value = _currentTimer = (float)service.GetFavoriteTimeLeft(restaurantId);
        ShowOnly(FavoriteDishContainer);
    }

    public void DisplayEmpty() => ShowOnly(EmptyContainer);

    public void OnFrame()
    {
        // The slider stops at zero: with 0.01 left and a frame of 0.02 it is set to 0, and later
        // frames skip it.
        if (_currentTimer > 0)
            TimerSlider.Value = _currentTimer = Math.Max(0, _currentTimer - Clock.DeltaTime);
    }

    protected override void OnCreate() => Button.OnClick(OnButtonClicked);

    /// <summary>
    /// Compares by reference, so the argument must be one of the three containers; another node
    /// would hide them all.
    /// </summary>
    void ShowOnly(Node face)
    {
        EmptyContainer.Active = face == EmptyContainer;
        CollapsedContainer.Active = face == CollapsedContainer;
        FavoriteDishContainer.Active = face == FavoriteDishContainer;
    }
}
