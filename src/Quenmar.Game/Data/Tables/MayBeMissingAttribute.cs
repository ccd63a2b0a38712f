namespace Quenmar;

/// <summary>
/// Marks a field of a table's row that a row may leave out, because the rules say what its absence means: its default
/// then stands for it.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class MayBeMissingAttribute : Attribute;
