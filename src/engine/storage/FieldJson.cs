using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Pelmora.Engine;

/// <summary>Marks a field that <see cref="FieldJson"/> writes and reads although it is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;

/// <summary>Lets a record convert itself around every write and read by <see cref="FieldJson"/>.</summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}

/// <summary>
/// JSON by field: public and <see cref="SerializedAttribute"/> fields under their own names, enumerations as numbers,
/// no properties. Unknown members are ignored; missing and null ones keep their defaults.
/// </summary>
public static class FieldJson
{
    private static readonly JsonSerializer Serializer = new()
    {
        ContractResolver = new FieldResolver(),
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string ToJson(object value, bool indented = false)
    {
        var text = new StringWriter { NewLine = "\n" };
        var writer = new JsonTextWriter(text) { Formatting = indented ? Formatting.Indented : Formatting.None };
        Serializer.Serialize(writer, value);
        return text.ToString();
    }

    /// <returns>The default of <typeparamref name="T"/> for an empty text.</returns>
    /// <exception cref="JsonException">The text is not a JSON object that fits the type.</exception>
    public static T? FromJson<T>(string? json) => FromJson(json, typeof(T)) is T value ? value : default;

    /// <inheritdoc cref="FromJson{T}"/>
    public static object? FromJson(string? json, Type type)
    {
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : ParseObject(json).ToObject(type, Serializer);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or OverflowException)
        {
            throw new JsonSerializationException(error.Message, error);
        }
    }

    /// <summary>
    /// Reads a text that is known to be sound, such as shipped data, straight into its record: several times faster
    /// than <see cref="FromJson{T}"/>, but less forgiving.
    /// </summary>
    public static T? FromTrustedJson<T>(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return Serializer.Deserialize<T>(reader);
    }

    /// <summary>Parses one JSON object, leaving texts that look like dates as they are.</summary>
    /// <exception cref="JsonException">The text is anything else.</exception>
    public static JObject ParseObject(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var parsed = JObject.Load(reader);
        return reader.Read() ? throw new JsonReaderException("There is text after the JSON object.") : parsed;
    }

    private sealed class FieldResolver : DefaultContractResolver
    {
        private const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        protected override List<MemberInfo> GetSerializableMembers(Type type) =>
        [
            .. type.BaseType is { } parent ? GetSerializableMembers(parent) : [],
            .. type.GetFields(OwnFields).Where(IsSerialized),
        ];

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, MemberSerialization.Fields);
            property.ValueProvider = new EmptyForNull((FieldInfo)member);
            return property;
        }

        protected override JsonObjectContract CreateObjectContract(Type type)
        {
            var contract = base.CreateObjectContract(type);
            if (type.IsAssignableTo(typeof(ISerializationHooks)))
            {
                contract.OnSerializingCallbacks.Add((record, _) => ((ISerializationHooks)record).OnBeforeSerialize());
                contract.OnDeserializedCallbacks.Add((record, _) => ((ISerializationHooks)record).OnAfterDeserialize());
            }

            return contract;
        }

        private static bool IsSerialized(FieldInfo field) =>
            (field.IsPublic || field.IsDefined(typeof(SerializedAttribute)))
            && !field.IsDefined(typeof(NonSerializedAttribute));
    }

    /// <summary>Writes a missing text or list as an empty one, so that it is never missing after a read.</summary>
    private sealed class EmptyForNull(FieldInfo field) : IValueProvider
    {
        public void SetValue(object target, object? value) => field.SetValue(target, value);

        public object? GetValue(object target) => field.GetValue(target) ?? field.FieldType switch
        {
            var type when type == typeof(string) => "",
            { IsArray: true } type => Array.CreateInstanceFromArrayType(type, 0),
            { IsAbstract: false } type when type.IsAssignableTo(typeof(IList)) => Activator.CreateInstance(type),
            _ => null,
        };
    }
}
