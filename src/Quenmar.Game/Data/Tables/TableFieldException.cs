using System.Text.Json;

namespace Quenmar;

/// <summary>A field of a table's row breaks a rule that the JSON itself can't state. The message says how, in a few words.</summary>
public sealed class TableFieldException(string field, string fault) : JsonException(fault)
{
    /// <summary>The field's name within its row.</summary>
    public string Field { get; } = field;
}
