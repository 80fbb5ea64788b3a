/*
 * Builds the options screen by reflection over the registered containers. Options yields a row for
 * each editable number property of a container and then a button for each parameterless method.
 * Build gathers these by category across all containers, in the order the categories first turn
 * up, with "Other" for members that name none.
 */
using System.ComponentModel;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Engine.Debugging;

static partial class OptionsScreen
{
    /// <summary>
    /// DeclaredOnly keeps out inherited methods such as GetType, which would otherwise get buttons.
    /// </summary>
    const BindingFlags OwnMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public static Node Build(IEnumerable<object> containers) => DebugLook.Screen("Debug options", containers
        .SelectMany(Options)
        .GroupBy(option => option.Member.GetCustomAttribute<CategoryAttribute>()?.Category ?? "Other", option => option.Control)
        .Select(category => new Column(6) { Name = category.Key, Anchor = Anchor.FillWidth }.Containing(category.Prepend(DebugLook.Heading(category.Key)))));

    static IEnumerable<(MemberInfo Member, Node Control)> Options(object container)
    {
        var type = container.GetType();
        foreach (var property in type.GetProperties(OwnMembers).Where(NumberField.CanEdit).OrderBy(it => it.MetadataToken))
            yield return (property, DebugLook.Line(Caption(property), NumberField.Build(container, property)));

        // Property getters are parameterless methods too; IsSpecialName drops them.
        foreach (var method in type.GetMethods(OwnMembers).Where(it => !it.IsSpecialName && it.GetParameters() is []).OrderBy(it => it.MetadataToken))
        {
            var button = DebugLook.Button(Caption(method), DebugLook.Text(Caption(method))).At(Anchor.FillWidth);
            // Unwrapped, the method's own exception reaches Log.Guard, not a
            // TargetInvocationException around it.
            button.OnClick(() => Log.Guard(() => method.Invoke(container, BindingFlags.DoNotWrapExceptions, null, null, null)));
            yield return (method, button);
        }
    }

    static string Caption(MemberInfo member) => WordBreak().Replace(member.Name, " ");

    /// <summary>
    /// Matches an underscore, which the space replaces, or the empty place before a capital, where
    /// it is inserted: SkipLevel_Now reads "Skip Level Now".
    /// </summary>
    [GeneratedRegex("_|(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();
}
