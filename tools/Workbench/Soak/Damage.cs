/*
 * Turns the text of a sound save into the bytes of a damaged save and of a backup that may be
 * whole, cut short or missing. Inflict picks the kind of damage: the cruder kinds work on the
 * bytes, while Rewrite parses the text and replaces nodes in the tree. Each choice comes from the
 * round's dice, so a seed repeats its damage, and the premises record what was done.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Workbench.Soak;

/// <summary>What a failing disk, a text editor or another version could do to a save.</summary>
static class Damage
{
    /// <summary>
    /// Kept as JSON text, not as numbers, so that values beyond a double such as 1e999 can be
    /// written at all.
    /// </summary>
    static readonly string[] Numbers =
    [
        "0", "-1", "1", "2", "3", "4", "7", "24", "25", "46", "99", "-1000", "1000000000", "2147483647", "-2147483648", "253402300799",
        "9223372036854775807", "-9223372036854775808", "0.5", "-0.5", "1e-300", "1e30", "1.7e308", "-1.7e308", "1e999",
        $"{Driver.Epoch.ToUnixTimeSeconds() - 1}", $"{Driver.Epoch.ToUnixTimeSeconds() + 5}",
    ];

    /// <summary>
    /// These go between quotes without escaping, so an entry must hold no quote or backslash.
    /// </summary>
    static readonly string[] Texts = [.. Numbers, "", " ", "NaN", "Infinity", "-Infinity", "1,5", "0.0.1", "99.0.0", "1.x", "9999-12-31T23:59:59Z", "<b>{0}"];
    static readonly string[] OfAnyType = ["null", "true", "7", "1.5", "\"text\"", "[]", "{}", "[null]", "[{}]", "[1,[2]]", """{"Key":null}"""];

    /// <returns>The files' bytes; the backup may be missing.</returns>
    public static (byte[] Save, byte[]? Backup) Inflict(string sound, Round round)
    {
        var dice = round.Dice;
        // Repeats are weights: absurd has four of the ten entries.
        var kind = dice.Pick("empty", "cut short", "flipped bytes", "flipped bytes", "wrong types", "wrong types", "absurd", "absurd", "absurd", "absurd");
        round.Tally.Count("damage", kind);
        round.Premises.Add(kind);

        var bytes = Encoding.UTF8.GetBytes(sound);
        var save = kind switch
        {
            "empty" => new byte[dice.Pick(0, bytes.Length)],
            "cut short" => bytes[..dice.Next(bytes.Length)],
            "flipped bytes" => Flip(bytes, dice),
            _ => Encoding.UTF8.GetBytes(Rewrite(sound, round, keepsTypes: kind == "absurd")),
        };
        // The backup is whole in half of the cases, and cut short or missing in a quarter each.
        return (save, dice.Pick(bytes, bytes, bytes[..dice.Next(bytes.Length)], null));
    }

    static byte[] Flip(byte[] sound, Random dice)
    {
        // Works on a copy, since the caller still needs the sound bytes for the backup.
        byte[] bytes = [.. sound];
        for (var flips = dice.Pick(1, 1, 2, 20); flips > 0; flips--)
            bytes[dice.Next(bytes.Length)] ^= (byte)(1 << dice.Next(8));
        return bytes;
    }

    /// <summary>
    /// Leaves the top-level members themselves in place and replaces nodes below them. With
    /// keepsTypes only single values are candidates and each keeps its type; without it, whole
    /// objects and arrays can go too.
    /// </summary>
    static string Rewrite(string sound, Round round, bool keepsTypes)
    {
        var (root, dice) = (JsonNode.Parse(sound)!, round.Dice);

        // By kind of key first, or the many upgrades would draw all the fire.
        var kinds = Below(root).Where(node => node.Parent != root && (node is JsonValue || !keepsTypes))
            .GroupBy(node => string.Concat(node.GetPath().Where(letter => !char.IsDigit(letter)))).Select(kind => kind.ToList()).ToList();
        var victims = Enumerable.Range(0, dice.Pick(1, 4, 12, 40)).Select(_ => dice.Pick(dice.Pick(kinds))).Distinct().Select(node => (node, node.GetPath()));
        // The list fixes all nodes and their paths before the first replacement changes the tree.
        foreach (var (node, path) in victims.ToList())
        {
            var value = keepsTypes ? AbsurdFor(node, dice) : dice.Pick(OfAnyType);
            round.Premises.Add($"{path} = {value}");
            node.ReplaceWith(JsonNode.Parse(value));
        }

        return root.ToJsonString();
    }

    static string AbsurdFor(JsonNode node, Random dice) => node.GetValueKind() switch
    {
        JsonValueKind.Number => dice.Pick(Numbers),
        JsonValueKind.String => $"\"{dice.Pick(Texts)}\"",
        var truth => truth == JsonValueKind.True ? "false" : "true",
    };

    /// <summary>
    /// Yields each parent before its children. A JSON null is a null reference here and is dropped,
    /// so it is never a victim.
    /// </summary>
    static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
            .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
}
