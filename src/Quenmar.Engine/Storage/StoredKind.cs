namespace Quenmar.Engine;

/// <summary>The types that the store keeps apart. Save files hold their numbers.</summary>
public enum StoredKind
{
    Int,
    Float,
    Text,
}
