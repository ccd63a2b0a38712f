namespace Quenmar;

/// <summary>The rows of a list, taken from the pool that is named after their class.</summary>
public sealed class PooledRows<T> : List<T> where T : PoolObj
{
    /// <summary>Takes a row and appends it to the list and to a parent.</summary>
    public T Take(Node parent)
    {
        T row = GameEntry.Pool.CreateObj<T>(typeof(T).Name, parent);
        Add(row);
        return row;
    }

    /// <summary>Gives every row back.</summary>
    public void Recycle()
    {
        ForEach(row => row.RecycleSelf());
        Clear();
    }
}
