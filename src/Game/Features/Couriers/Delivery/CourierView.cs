/*
 * Shows one courier in the world and passes movement on to its CourierMover. Init ties the view to
 * its presenter and has to come first, since the redraw reads Presenter. After that the
 * presenter's states drive it: they set paths, show the pick-up indicator and, at the end, start
 * the delayed destruction.
 */
using Game.Features.Couriers.Configuration;
using Game.Features.Couriers.Presentation;
using Game.Features.Couriers.Providers;
using Game.Features.Dishes.Providers;
using Game.Features.Upgrades.Providers;
using Game.Features.Waypoints.Domain;

namespace Game.Features.Couriers.Delivery;

public partial class CourierView : Component
{
    const double DespawnEffectDelay = 0.5;
    const float DepthSpread = 0.9f;

    /// <summary>
    /// Turns true as DestroyWithDelay begins, ahead of both delays.
    /// </summary>
    bool _isMarkedForDestroy;

    public required Image CourierIcon { get; init; }

    /// <summary>The body and its vehicle.</summary>
    public required Image CourierBackgroundIcon { get; init; }

    public required CourierViewConfig CourierViewConfig { get; init; }
    public required Node WorldUiRoot { get; init; }
    public required CourierMover CourierMover { get; init; }
    public required CourierPose Pose { get; init; }
    public float DestroyDelay { get; init; } = 0.5f;

    public CourierPresenter Presenter { get; private set; } = null!;
    public Waypoint CurrentWaypoint => CourierMover.CurrentWaypoint;

    public void Init(CourierPresenter presenter)
    {
        // Set before the steps below, because RedrawCourierImage takes the courier and its upgrade
        // key from Presenter.
        Presenter = presenter;
        _dishViewConfig = DishesProvider.DishViewConfig;
        Node.Name = $"{Node.Name} {presenter.Courier.Id}";
        Pose.SetNumber(presenter.Courier.Id);
        SetNonZFightingPosition();
        RedrawCourierImage();
        CourierMover.Init(this);
        PlaySpawnEffect();
        OpenPhraseButton.OnClick(OnOpenSpeechCloudClicked);
        CourierProvider.GetOnCourierClicked().Subscribe(OnCourierClicked).AddTo(this);
    }

    public void SetPath(Waypoint startWaypoint, Waypoint endWaypoint, Action? callback) => CourierMover.SetPath(startWaypoint, endWaypoint, callback);

    public List<Waypoint> GetPath(Waypoint startWaypoint, Waypoint endWaypoint) => CourierMover.GetPath(startWaypoint, endWaypoint);

    public void SetCourierPos(Vector3 offset) => CourierMover.SetCourierPos(offset);

    public void OnTargetReached(Action? callback)
    {
        // The callback may already move the presenter to its next state, so Redraw comes after it.
        callback?.Invoke();
        Redraw();
    }

    public void SetBackgroundColor(Color color) => CourierBackgroundIcon.Accent = CourierIcon.Accent = color;

    /// <summary>
    /// Adds a random depth between -0.9 and 0.9 to the present position, so a second call shifts
    /// the view again.
    /// </summary>
    public void SetNonZFightingPosition() => WorldUiRoot.LocalPosition += Vector3.UnitZ * Chance.Between(-DepthSpread, DepthSpread);

    public virtual void RedrawCourierImage()
    {
        var courier = Presenter.Courier;
        // The ride depends on the threshold index for the level after this one: a courier at level
        // 4 is looked up with 5.
        var nextMilestone = UpgradesThresholdProvider.GetUpgradeThresholdService().GetCurrentThresholdIndex(Presenter.SpeedUpgradeKey, courier.Level + 1);
        CourierIcon.Sprite = CourierViewConfig.GetSprite(courier.RestaurantId, courier.Id);
        CourierBackgroundIcon.Sprite = CourierViewConfig.GetRide(nextMilestone);
    }

    public void DestroyWithDelay()
    {
        HideFoodCloud();
        _isMarkedForDestroy = true;
        // With the default DestroyDelay the node lasts 0.5 + 0.5 = 1 after the call: first the
        // wait, then the effect, then its removal.
        Node.After(DespawnEffectDelay, () =>
        {
            PlayDespawnEffect();
            Node.After(DestroyDelay, Node.Destroy);
        });
    }

    protected virtual void PlaySpawnEffect()
    {
    }

    protected virtual void PlayDespawnEffect()
    {
    }
}
