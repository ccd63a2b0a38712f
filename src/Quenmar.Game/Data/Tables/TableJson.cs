using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quenmar;

/// <summary>
/// Reads the tables as <see cref="GameJson"/> does, but holds each row to what the rules take for granted: every field that
/// its class declares is present, unless it is marked <see cref="MayBeMissingAttribute"/>, every list that the rules index
/// reaches as far as they read it (<see cref="IndexedLists"/>), and its figures can be played (<see cref="PlayableFigures"/>).
/// Progress that a row keeps in the save is no field of the table.
/// </summary>
public static class TableJson
{
    private static readonly ConditionalWeakTable<object, HashSet<string>> Present = [];

    private static readonly JsonSerializerOptions Options = new(GameJson.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireFields } },
    };

    /// <exception cref="JsonException">The text is malformed or not such an object, or a row breaks the rules above.</exception>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException("The value is null.", "$", 0, 0);

    private static void RequireFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        string[] fields = [.. info.Properties.Where(IsTableField).Select(property => property.Name)];
        foreach (JsonPropertyInfo property in info.Properties.Where(IsTableField))
        {
            (Action<object, object?> set, string name) = (property.Set!, property.Name);
            property.Set = (row, value) =>
            {
                Present.GetOrCreateValue(row).Add(name);
                set(row, value);
            };
        }

        info.OnDeserialized = row =>
        {
            HashSet<string> present = Present.GetOrCreateValue(row);
            Present.Remove(row);
            if (Array.Find(fields, field => !present.Contains(field)) is { } missing)
                throw new TableFieldException(missing, "it is missing");
            IndexedLists.Check(row);
            PlayableFigures.Check(row);
        };
    }

    private static bool IsTableField(JsonPropertyInfo property) =>
        property.AttributeProvider is System.Reflection.PropertyInfo { SetMethod: { } setter } field
        && setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit))
        && !field.IsDefined(typeof(MayBeMissingAttribute), false);
}
