/*
 * Published after the new area is stored; carries no city id.
 */
namespace Game.Features.Cities.Domain;

public readonly record struct AreaUnlockedEvent(int AreaId);
