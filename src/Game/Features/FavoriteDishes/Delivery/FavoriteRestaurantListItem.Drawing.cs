/*
 * Draws the row of a restaurant's favorite dish. OnFavoriteDishChanged is the entry point: it
 * reads the favorite's state from the service and picks one of three drawings, each of which sets
 * the picture, the text, the timer and the buttons. A running or cooling dish gets a countdown
 * held in _timerDisposable, and other states show the full period.
 */
using Game.Features.FavoriteDishes.Domain;
using KestruneCore.Extensions;

namespace Game.Features.FavoriteDishes.Delivery;

public sealed partial class FavoriteRestaurantListItem
{
    const double RedrawSeconds = 0.5;

    public void OnFavoriteDishChanged(FavoriteDishChangedEvent changed)
    {
        // Ends the previous countdown, which would otherwise keep writing over the new timer text.
        // Clear leaves the container usable for the next countdown, whereas Dispose would not.
        _timerDisposable.Clear();
        var favorite = Service.GetFavoriteDish(changed.RestaurantId);
        if (favorite.IsCooldown())
            DrawDishCooldown(favorite);
        else if (favorite.IsEmpty())
            DrawDishEmpty();
        else
            DrawDishInfo(changed.RestaurantId, favorite);
    }

    public void DrawDishEmpty()
    {
        DishSprite.Sprite = _defaultDishSprite;
        DescriptionText.Text = "Select a dish that will be ordered more frequently.";
        DrawMaxTimer();
        DrawButtonState(ButtonState.Empty);
    }

    public void DrawDishCooldown(FavoriteDish favorite)
    {
        DishSprite.Sprite = _defaultDishSprite;
        DescriptionText.Text = "Dish of the Day is not ready yet.";
        StartCountdown(favorite.RestaurantId);
        DrawButtonState(ButtonState.Ad);
    }

    /// <summary>
    /// Covers a dish that is chosen but not started as well as one that is running. The first shows
    /// the full period and a start button, the second a countdown and a stop button.
    /// </summary>
    public void DrawDishInfo(int restaurantId, FavoriteDish favorite)
    {
        var dish = _restaurantUpgradeData.DishView(favorite.DishId);
        DishSprite.Sprite = dish.UpgradeSprite;
        DescriptionText.Text = $"Once activated, customers will order {Text.Stressed(dish.Title)} more often.";
        if (favorite.IsActive())
            StartCountdown(restaurantId);
        else
            DrawMaxTimer();

        DrawButtonState(favorite.IsActive() ? ButtonState.Stop : ButtonState.Start);
    }

    /// <summary>
    /// Each state shows exactly one of the four buttons.
    /// </summary>
    public void DrawButtonState(ButtonState state)
    {
        StartButton.Active = state == ButtonState.Start;
        StopButton.Active = state == ButtonState.Stop;
        AdButton.Node.Active = state == ButtonState.Ad;
        EmptyButton.Active = state == ButtonState.Empty;
        // Matches TryShowSelectionPopup, which opens the selection only when the dish is neither
        // running nor cooling down.
        SelectBadge.Active = state is ButtonState.Start or ButtonState.Empty;
        DishSprite.Material = state == ButtonState.Ad ? Material.Grey : Material.Normal;
    }

    public void DrawMaxTimer() => TimerText.Text = Service.GetFavoriteMaxTime().ToCountdownString();

    public void DrawCurrentTimer(int restaurantId) => TimerText.Text = TimeLeft(restaurantId);

    // After slow frames the wall clock is ahead of the timer that ends the period.
    static string TimeLeft(int restaurantId) => Math.Max(0, Service.GetFavoriteTimeLeft(restaurantId)).ToCountdownString();

    /// <summary>
    /// Draws at once, then twice a second until _timerDisposable is cleared or disposed.
    /// </summary>
    void StartCountdown(int restaurantId) => Clock.NowAndEvery(RedrawSeconds).Subscribe(_ => DrawCurrentTimer(restaurantId)).AddTo(_timerDisposable);
}
