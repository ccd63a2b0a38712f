namespace Quenmar.Engine;

/// <summary>A value that several tasks of one tree see: the tree's builder hands the same variable to each of them.</summary>
public class SharedVariable<T>
{
    public T? Value { get; set; }
}
