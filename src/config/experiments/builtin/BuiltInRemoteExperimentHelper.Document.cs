/*
 * Turns a server document into a BuiltInExperiment, field by field. Containers go through Shaped,
 * which throws on a wrong type, while single values go through readers that fall back to a
 * default, so one bad number does not cost the whole experiment. AsJson and AsText supply the text
 * that those readers parse.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrow.Config;

public static partial class BuiltInRemoteExperimentHelper
{
    /// <summary>
    /// H is 8 and A is 1, so positions 0 to 7 fill the enum; further entries are dropped before
    /// ReadGroup checks their shape.
    /// </summary>
    private const int MaxGroups = (int)ExperimentGroup.H;

    /// <summary>Builds a record from a document; a single value that is of no use falls back to its default.</summary>
    /// <exception cref="FormatException">The groups or the publish settings have the wrong shape.</exception>
    public static BuiltInExperiment JsonToBuiltInExperiment(string name, int id, JObject document) =>
        new(new BuiltInRemoteExpConfig { id = id, experimentName = name })
        {
            desc = AsText(document["exp_desc"]),
            tag = AsText(document["exp_tag"]),
            percent = ReadPercent(document["percent"]),
            groups = [.. (Shaped<JArray>(document, "groups") ?? []).Take(MaxGroups).Select(ReadGroup)],
            condition = AsJson(document["condition"]),
            conflictStrategy = ReadStrategy(document["group_conflict_strategy"]),
            publish = ReadPublish(Shaped<JObject>(document, "publish")),
        };

    /// <summary>
    /// A missing key and a JSON null both give null; any other type than the wanted one throws.
    /// </summary>
    private static T? Shaped<T>(JObject document, string key)
        where T : JContainer => document[key] switch
        {
            null or { Type: JTokenType.Null } => null,
            T value => value,
            var other => throw new FormatException($"The {key} field cannot be of type {other.Type}."),
        };

    /// <summary>
    /// Compact output keeps a condition's text independent of the document's spacing, which matters
    /// because a changed condition text makes the grouping invalid. Strings keep their quotes.
    /// </summary>
    private static string AsJson(JToken? value) =>
        value is { Type: not JTokenType.Null } ? value.ToString(Formatting.None) : "";

    /// <summary>
    /// Unlike AsJson it gives a string without quotes: "abc" becomes abc, and the number 5 becomes
    /// 5.
    /// </summary>
    private static string AsText(JToken? value) => value is JValue { Value: string text } ? text : AsJson(value);

    private static double ReadPercent(JToken? value)
    {
        if (value?.Type == JTokenType.String)
            ExperimentLog.Warn("The percent field cannot be of type string; it will be forced to be set to 0.");

        // The number 0.25 parses as it stands, but the string "0.25" still has its quotes from
        // AsJson, fails to parse and gives 0, as do a missing and a non-finite value.
        return double.TryParse(AsJson(value), CultureInfo.InvariantCulture, out var share) && double.IsFinite(share)
            ? share
            : 0;
    }

    /// <summary>
    /// The name comes from the position alone, so the third entry is 1 + 2 = 3, group C; reordering
    /// a document's entries renames its groups.
    /// </summary>
    private static BuiltInGroupConfig ReadGroup(JToken entry, int position) => entry is JObject group
        ? new BuiltInGroupConfig
        {
            name = ExperimentGroup.A + position,
            weight = ReadWeight(group["weight"]),
            config = AsJson(group["config"]),
        }
        : throw new FormatException($"A group cannot be of type {entry.Type}.");

    /// <summary>
    /// A missing weight is 0 without a warning. With a warning, 2.5 or "2" fails on type,
    /// 3000000000 on the int range and -5 on sign, and each counts as 0.
    /// </summary>
    private static int ReadWeight(JToken? value)
    {
        if (value == null)
            return 0;
        if (value.Type != JTokenType.Integer)
            return Refuse("must be of type int");
        if (!int.TryParse(AsJson(value), CultureInfo.InvariantCulture, out var weight))
            return Refuse("parsed failed!");

        return weight >= 0 ? weight : Refuse("must >=0");

        static int Refuse(string reason)
        {
            ExperimentLog.Warn($"The weight field {reason}; it will be forced to be set to 0.");
            return 0;
        }
    }

    /// <summary>
    /// Takes 1 and "1" alike; a missing, unreadable or undefined number gives the default strategy.
    /// </summary>
    private static GroupConflictStrategy ReadStrategy(JToken? value) =>
        int.TryParse(AsText(value), CultureInfo.InvariantCulture, out var number)
        && Enum.IsDefined((GroupConflictStrategy)number)
            ? (GroupConflictStrategy)number
            : GroupConflictStrategy.RegroupNewInstallUser;

    /// <summary>
    /// Without a group key nothing is published. Upper-casing lets "b" match B, and the number 2
    /// gives B too; a group that cannot be parsed becomes Invalidate but keeps its condition.
    /// </summary>
    private static BuiltInExpPublishConfig? ReadPublish(JObject? publish)
    {
        if (publish?["group"] is not { } group)
            return null;

        return new BuiltInExpPublishConfig
        {
            group = Enum.TryParse<ExperimentGroup>(AsText(group).ToUpperInvariant(), out var parsed)
                ? parsed
                : ExperimentGroup.Invalidate,
            condition = AsJson(publish["condition"]),
        };
    }
}
