namespace Game.Features.Couriers.Configuration;

public sealed class CourierViewConfig
{
    List<CourierAvatarViewData>? _courierAvatarViewData;

    /// <summary>On foot first, then one for each milestone of the speed upgrade.</summary>
    public required IReadOnlyList<Sprite> Rides { get; init; }

    public required IReadOnlyList<Sprite> Avatars { get; init; }

    /// <summary>By restaurant id, the avatar of its courier 0. Its other couriers take the next ones, round the list.</summary>
    public required IReadOnlyDictionary<int, int> FirstAvatars { get; init; }

    List<CourierAvatarViewData> CourierAvatarViewData => _courierAvatarViewData ??= [.. FirstAvatars.Select(first => Crew(first.Key, first.Value))];

    public Sprite GetSprite(int restaurantId, int courierId)
    {
        if (CourierAvatarViewData.Find(data => data.RestaurantId == restaurantId) is not { } crew)
            Log.Warning($"CourierViewConfig: Courier Sprites for RestaurantId {restaurantId} not found");
        else if (crew.CourierAvatars.FirstOrDefault(it => it.CourierId == courierId) is not { } avatar)
            Log.Warning($"CourierViewConfig: CourierId {courierId} not found");
        else
            return avatar.Sprite;

        return GetDefaultSprite();
    }

    public Sprite GetDefaultSprite() => CourierAvatarViewData[0].CourierAvatars[0].Sprite;

    /// <param name="nextMilestone">The index of the milestone that lies ahead, or -1 when all are reached.</param>
    public Sprite GetRide(int nextMilestone) => Rides.ElementAtOrDefault(nextMilestone) ?? Rides[^1];

    CourierAvatarViewData Crew(int restaurantId, int first) =>
        new(restaurantId, [.. Avatars.Select((_, id) => new CourierAvatar(id, Avatars[(first + id) % Avatars.Count]))]);
}
