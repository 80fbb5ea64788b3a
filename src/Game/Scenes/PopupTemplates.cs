using Game.Features.InfoPopup.Delivery;
using Game.Features.InfoPopup.Templates;

namespace Game.Scenes;

/// <summary>Every popup's template, under the name of the popup's class.</summary>
static class PopupTemplates
{
    public static IReadOnlyDictionary<string, Func<Node>> ByName { get; } = new Dictionary<string, Func<Node>>
    {
        [nameof(InfoPopupView)] = InfoPopupTemplate.Build,
    };
}
