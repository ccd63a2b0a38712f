using System.Globalization;

namespace Quenmar;

/// <summary>The game's face to the store, adding flags, doubles, objects and lists to its three native kinds.</summary>
public sealed partial class GameDataManager : Manager<GameDataManager>
{
    private readonly Dictionary<string, (string? Text, object Record)> _decoded = [];

    private PreferenceStore Store => World.Store;

    public bool HasKey(string key) => Store.HasKey(key);

    public int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public void SetInt(string key, int value) => Store.SetInt(key, value);

    public float GetFloat(string key, float fallback = 0f) => Store.GetFloat(key, fallback);

    public void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public void SetString(string key, string value) => Store.SetString(key, value);

    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    // Doubles are text in the invariant culture, so that a change of locale cannot misread a counter.
    public double GetDouble(string key, double fallback = 0) => GetString(key) is { Length: > 0 } text ? ParseDouble(text) : fallback;

    public void SetDouble(string key, double value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public T GetObject<T>(string key, T fallback) => GetString(key) is { Length: > 0 } text ? GameJson.Read<T>(text) : fallback;

    public void SetObject<T>(string key, T value) => SetString(key, GameJson.Write(value));

    public List<T> GetList<T>(string key) => GetObject<ListWrapper<T>?>(key, null)?.Items ?? [];

    public void SetList<T>(string key, List<T> list) => SetObject(key, new ListWrapper<T>(list));

    public void DeleteKey(string key)
    {
        if (HasKey(key))
            Store.DeleteKey(key);
        else
            Log.Error($"不存在数据:{key},删除失败");
    }

    public void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// The record under a key, or an empty one. It is decoded only when the stored text has changed, and shared:
    /// a change makes a new record, so whoever is walking the old one is not disturbed.
    /// </summary>
    internal T GetRecord<T>(string key) where T : class, new()
    {
        if (Store.IsUnwritten(key))
            return (T)_decoded[key].Record;
        string text = GetString(key);
        if (!_decoded.TryGetValue(key, out (string? Text, object Record) known) || known.Text != text)
            _decoded[key] = known = (text, text.Length > 0 ? GameJson.Read<T>(text) : new T());
        return (T)known.Record;
    }

    /// <summary>Stores a record. One survivor's move changes the list of all several times, so it is encoded only when needed.</summary>
    internal void SetRecord<T>(string key, T record) where T : class
    {
        _decoded[key] = (null, record);
        Store.SetStringLater(key, () =>
        {
            string text = GameJson.Write(record);
            _decoded[key] = (text, record);
            return text;
        });
    }

    private static double ParseDouble(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The saved form of a list.</summary>
    private sealed record ListWrapper<T>(List<T> Items);
}
