/*
 * Loads the two configs and puts the press handler and the ScrollInput that listens to it on one
 * node, with the camera as the target.
 */
using Game.Features.TouchInput.Configuration;
using Game.Features.TouchInput.Delivery;

namespace Game.Features.TouchInput.Templates;

static class MapScrollTemplate
{
    /// <summary>Puts the camera at the lowest end of its range.</summary>
    public static ScrollInput Build(Camera camera)
    {
        var config = Resources.Load<InputScrollConfig>();
        var handler = new TouchMouseInputHandler { InputHandlerConfig = Resources.Load<InputHandlerConfig>() };
        camera.Position = new Vector3(config.MinBounds, 0);

        // Add returns the component it attaches, so the caller gets the ScrollInput.
        return Node.Point("Map scroll").With(handler).Add(new ScrollInput { InputHandler = handler, Config = config, Target = camera });
    }
}
