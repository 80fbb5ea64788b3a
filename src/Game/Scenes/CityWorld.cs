using Game.Features.Cities.Map;
using Game.Features.Cities.Templates;
using Game.Features.TouchInput.Templates;

namespace Game.Scenes;

/// <summary>What the game scene has under its camera.</summary>
static class CityWorld
{
    public static void Build(Scene scene)
    {
        var map = Resources.LoadJson<CityMap>("map/city.json");
        scene.World.Containing(
            SceneryTemplate.Build(map),
            MapScrollTemplate.Build(scene.Camera));
    }
}
