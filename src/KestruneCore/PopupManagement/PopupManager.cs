/*
 * Opens and closes popups and keeps the list of the open ones. Show takes the class name from the
 * type, uses it to find the template, instantiates that under the scene's PopupHolder, lists and
 * shows the popup, and announces the name. Hide does the reverse for the oldest popup of the
 * class. A popup destroyed in another way stays listed until IsShowingAnyPopup or one of the
 * clearing methods removes it.
 */
namespace KestruneCore.PopupManagement;

public static class PopupManager
{
    static readonly PerRun<List<Popup>> _activePopups = new(() => []);
    static readonly PerRun<Subject<string>> _onPopupShowEvent = new(() => new());
    static readonly PerRun<Subject<string>> _onPopupHideEvent = new(() => new());

    /// <summary>Oldest first.</summary>
    public static List<Popup> ActivePopups => _activePopups.Value;

    /// <summary>The class name of each popup shown.</summary>
    public static Subject<string> OnPopupShowEvent => _onPopupShowEvent.Value;

    public static Subject<string> OnPopupHideEvent => _onPopupHideEvent.Value;

    public static void Show<T>(PopupParameters? popupParameters = null) where T : Popup
    {
        var name = GetClassName(typeof(T).FullName!);
        if (InstantiatePopup<T>(name) is not { } popup)
            return;

        // Listed before it is shown, so code that runs in its Show already finds it in
        // ActivePopups; the event follows last.
        ActivePopups.Add(popup);
        if (popupParameters is null)
            popup.Show();
        else
            popup.Show(popupParameters);
        OnPopupShowEvent.OnNext(name);
    }

    /// <summary>Hides the oldest popup of exactly this class.</summary>
    public static void Hide<T>() where T : Popup
    {
        if (Oldest<T>() is not { } popup)
        {
            Log.Error($"The popup {typeof(T).FullName} that you're trying to hide is not an active popup");
            return;
        }

        popup.Hide();
        ClearFromActivePopups(popup);
        // Oldest matches the exact class, so this is the same name that Show announced.
        OnPopupHideEvent.OnNext(GetClassName(typeof(T).FullName!));
    }

    public static bool IsShowing<T>() where T : Popup => Oldest<T>() is not null;

    public static bool IsShowingAnyPopup()
    {
        // Destroyed popups must go before the count: of three listed with two destroyed, one is
        // left and the answer is true.
        ActivePopups.RemoveAll(popup => !popup.Exists());
        return ActivePopups.Count > 0;
    }

    /// <summary>
    /// Only empties the list: the popups are not hidden, and no hide event is sent.
    /// </summary>
    public static void ClearActivePopups() => ActivePopups.Clear();

    public static void ClearFromActivePopups(Popup popup) => ActivePopups.Remove(popup);

    /// <summary>
    /// In Game.Shop.ShopPopup the last dot is at 9, so the slice from 10 gives ShopPopup. Without a
    /// dot the index is -1 and the slice from 0 keeps the whole name.
    /// </summary>
    public static string GetClassName(string fullTypeName) => fullTypeName[(fullTypeName.LastIndexOf('.') + 1)..];

    public static Template<T>? GetTemplateByName<T>(string path) where T : Popup
    {
        var template = Resources.FindTemplate<T>(path);
        if (template is null)
            Log.Error($"Cant find prefab at path {path}");
        return template;
    }

    public static T? InstantiatePopup<T>(string path) where T : Popup
    {
        // A missing template is logged and gives null, but a missing holder throws, and Show lets
        // that through to its caller.
        if (GetTemplateByName<T>(path) is { } template)
            return template.Instantiate(PopupHolder.Instance?.Node ?? throw new InvalidOperationException("The scene has no popup holder."));

        Log.Error($"Show popup - object not found{path}");
        return null;
    }

    /// <summary>
    /// A subclass of T does not count. Show appends to the list, so the first match is the oldest.
    /// </summary>
    static Popup? Oldest<T>() => ActivePopups.Find(popup => popup.GetType() == typeof(T));
}
