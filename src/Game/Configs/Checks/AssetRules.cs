using System.Reflection;
using Game.Features.Buildings.Providers;

namespace Game.Configs.Checks;

/// <summary>Every asset loads, with its pictures. An asset's file is named after its type, so a new one is checked without being listed.</summary>
static class AssetRules
{
    static readonly ILookup<string, Type> TypesByName = typeof(AssetRules).Assembly.GetTypes()
        .Where(type => type.Namespace?.EndsWith(".Legacy") != true)
        .ToLookup(type => type.Name);
    static readonly MethodInfo LoadAsset = typeof(ContentReport).GetMethod(nameof(ContentReport.Asset))!;

    public static void Check(ContentReport report)
    {
        foreach (var type in Resources.Folder.Names("config").SelectMany(name => TypesByName[name]))
            LoadAsset.MakeGenericMethod(type).Invoke(report, BindingFlags.DoNotWrapExceptions, null, null, null);

        report.Load(BuildingsProvider.GetBuildingsConfig);
    }
}
