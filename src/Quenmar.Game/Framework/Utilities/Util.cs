using System.Text.Json;

namespace Quenmar;

/// <summary>The utilities that everything shares: packaged files, the device, text formats, panel animations and reward flights.</summary>
public sealed partial class Util
{
    private readonly World _world = World.Current;

    /// <summary>The player's vibration switch. A desktop has nothing to vibrate, so it is only remembered.</summary>
    public bool IsEnableVibrate
    {
        get => GameEntry.GameData.GetBool(UserData.Vibrate, true);
        set => GameEntry.GameData.SetBool(UserData.Vibrate, value);
    }

    public void Vibrate(VibrateType vibrateType)
    {
        if (IsEnableVibrate)
            _world.Platform.Vibrate?.Invoke(TimeSpan.FromMilliseconds((int)vibrateType));
    }

    /// <summary>Whether the machine is on a network. It only asks the system, and opens no connection.</summary>
    public bool IsNetworkReachability()
    {
        bool online = System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();
        Log.Info(online ? "当前网络环境:WIFI" : "当前网络环境:无网络");
        return online;
    }

    public T? LoadAsset<T>(string assetName) where T : class => _world.Assets.Load<T>(assetName);

    /// <summary>The full path of a file in the read-only data folder.</summary>
    public string DataPath(string relativePath) => Path.Combine(_world.Platform.DataFolder, relativePath);

    /// <summary>The text of a file in the read-only data folder.</summary>
    /// <exception cref="DataFileException">The file cannot be read.</exception>
    public string __ReadFromStreamAssets(string jsonFilePath)
    {
        try
        {
            return File.ReadAllText(DataPath(jsonFilePath));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new DataFileException($"The game's data file {DataPath(jsonFilePath)} is missing or cannot be read.", cause);
        }
    }

    /// <summary>The object in a JSON file of the read-only data folder.</summary>
    /// <exception cref="DataFileException">The file cannot be read or is malformed.</exception>
    public object ReadFromStreamAssets(string jsonFilePath, Type type) => Decode(jsonFilePath, type, GameJson.Read);

    /// <inheritdoc cref="ReadFromStreamAssets(string, Type)"/>
    public T ReadFromStreamAssets<T>(string jsonFilePath) => (T)ReadFromStreamAssets(jsonFilePath, typeof(T));

    /// <summary>The rows of a table.</summary>
    public List<T> ReadJsonDataFromStreamAssets<T>(string jsonName) => ReadFromStreamAssets<List<T>>($"JsonData/{jsonName}.json");

    /// <summary>The rows of a table that the rules read, each whole, as <see cref="TableJson"/> holds them.</summary>
    /// <exception cref="DataFileException">The file cannot be read, or is malformed, or a row lacks a field or a level.</exception>
    public List<T> ReadTableFromStreamAssets<T>(string jsonName) where T : BaseData =>
        (List<T>)Decode($"JsonData/{jsonName}.json", typeof(List<T>), TableJson.Read);

    private object Decode(string jsonFilePath, Type type, Func<string, Type, object> read)
    {
        try
        {
            return read(__ReadFromStreamAssets(jsonFilePath), type);
        }
        catch (JsonException cause)
        {
            (string field, string fault) = cause is TableFieldException wrong ? ("." + wrong.Field, ": " + wrong.Message) : ("", "");
            throw new DataFileException(
                $"The game's data file {DataPath(jsonFilePath)} is malformed at line {cause.LineNumber + 1}, "
                + $"column {cause.BytePositionInLine + 1} ({cause.Path}{field}){fault}.", cause);
        }
    }
}
