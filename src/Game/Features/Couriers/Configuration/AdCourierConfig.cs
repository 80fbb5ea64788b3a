using System.Text.Json.Serialization;
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Templates;
using KestruneCore.SessionTracker.Providers;

namespace Game.Features.Couriers.Configuration;

/// <summary>Times are in seconds.</summary>
public sealed class AdCourierConfig
{
    public double Speed { get; init; } = 5;
    public double PickupDuration { get; init; } = 1;
    public int CourierCount { get; init; } = 1;
    public int FirstSessionDelay { get; init; } = 45;

    /// <summary>Set to the delay of later sessions; reads as the delay of this one.</summary>
    public int StartupDelay { get => SessionTrackerProvider.GetSessionTrackerService().IsFirstSession() ? FirstSessionDelay : field; init; } = 45;

    public int CourierAdCooldown { get; init; } = 10;
    public int AdAvailableDuration { get; init; } = 120;
    public int EffectDuration { get; init; } = 120;

    /// <summary>In both descriptions, {0} stands for the number of drones.</summary>
    public required string CourierAvailableDescription { get; init; }

    public required string CourierIsActiveDescription { get; init; }

    [JsonIgnore]
    public Template<AdCourierView> DroneTemplate { get; } = CourierTemplate.Drone;
}
