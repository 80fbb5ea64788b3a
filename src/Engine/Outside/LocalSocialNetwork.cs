/*
 * Finishes initialization within the call, setting IsInitialized before onFinished runs so that
 * the callback already sees it; onGameShown is not called.
 */
namespace Engine.Outside;

/// <summary>Reports itself initialized, and never covers the game.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }
    public bool IsAppActive { get; private set; }

    public void Initialize(Action onFinished, Action<bool> onGameShown)
    {
        IsInitialized = true;
        onFinished();
    }

    public void ActivateApp() => IsAppActive = true;
}
