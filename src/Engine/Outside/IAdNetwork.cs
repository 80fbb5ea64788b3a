/*
 * Describes a supplier that is started, asked to load an ad unit and then told to show it, with
 * the outcomes arriving as events. LocalAdNetwork raises them before the call returns, so handlers
 * have to be attached beforehand.
 */
namespace Engine.Outside;

/// <summary>A supplier of rewarded advertisements.</summary>
public interface IAdNetwork
{
    /// <summary>Tells whether it succeeded.</summary>
    event Action<bool> StartFinished;

    event Action<Advert> Loaded;
    event Action<AdFailure> LoadFailed;
    event Action<Advert> Displayed;
    event Action<Advert, AdFailure> DisplayFailed;
    event Action<Advert> Clicked;
    event Action<Advert> RevenuePaid;
    event Action<Advert> RewardEarned;
    event Action<Advert> Hidden;

    string Key { get; set; }
    AdPrivacy Privacy { get; set; }

    void Start();

    void Load(string adUnitId);

    /// <summary>
    /// LocalAdNetwork answers true from a successful Load until the next Show of that unit.
    /// </summary>
    bool IsReady(string adUnitId);

    void Show(string adUnitId, string? placement = null);

    void ShowDebugger();
}

/// <summary>
/// From LocalAdNetwork, Placement is what Show was given, and null in Loaded.
/// </summary>
public readonly record struct Advert(string AdUnitId, string Network, string NetworkPlacement, string? Placement, double Revenue);

public readonly record struct AdFailure(string AdUnitId, int Code, string Message, int NetworkCode, string NetworkMessage, string Details);

/// <summary>Each is null until the game has said.</summary>
public readonly record struct AdPrivacy(bool? HasConsent, bool? IsAgeRestricted, bool? DoNotSell);
