using System.Text.Json.Serialization;

namespace Quenmar;

/// <summary>Wraps a list so that it can be stored as an object.</summary>
public sealed class Serialization<T>(List<T> data)
{
    public List<T> Data { get; init; } = data;

    public List<T> ToList() => Data;
}

/// <summary>Wraps a dictionary so that it can be stored as an object of two parallel lists.</summary>
public sealed class Serialization<TKey, TValue> : IJsonOnSerializing, IJsonOnDeserialized where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    [JsonIgnore]
    public Dictionary<TKey, TValue> Data = [];

    public Dictionary<TKey, TValue> ToDictionary() => Data;

    void IJsonOnSerializing.OnSerializing() => (keys, values) = ([.. Data.Keys], [.. Data.Values]);

    void IJsonOnDeserialized.OnDeserialized() => Data = keys.Zip(values).ToDictionary();
}
