/*
 * Links a restaurant to the sprites its couriers wear, by courier id.
 */
namespace Game.Features.Couriers.Configuration;

public sealed record CourierAvatarViewData(int RestaurantId, IReadOnlyList<CourierAvatar> CourierAvatars);

public sealed record CourierAvatar(int CourierId, Sprite Sprite);
