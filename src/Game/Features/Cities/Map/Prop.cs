/*
 * A picture that SceneryTemplate stands on the map at Foot.
 */
namespace Game.Features.Cities.Map;

public sealed record Prop(string Sprite, Vector2 Foot);
