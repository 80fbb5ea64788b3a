namespace Engine.Outside;

public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <param name="onGameShown">Told false when the network covers the game, and true when it uncovers it.</param>
    void Initialize(Action onFinished, Action<bool> onGameShown);

    void ActivateApp();
}
