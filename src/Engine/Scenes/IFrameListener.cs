namespace Engine.Scenes;

/// <summary>A component that is called on every frame in which its node is active.</summary>
public interface IFrameListener
{
    void OnFrame();
}
