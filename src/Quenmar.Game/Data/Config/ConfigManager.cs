namespace Quenmar;

/// <summary>Loads one file for each configuration type that <see cref="Config"/> names, and hands them out by type.</summary>
public sealed class ConfigManager : Manager<ConfigManager>
{
    private readonly Dictionary<Type, object> m_Configs = [];

    /// <summary>The configuration, or null when its file did not load.</summary>
    public T? GetConfig<T>() where T : class => m_Configs.GetValueOrDefault(typeof(T)) as T;

    protected override void OnSingletonInit()
    {
        foreach (Type type in typeof(Config).GetFields().Select(field => field.FieldType))
        {
            try
            {
                m_Configs[type] = GameEntry.Util.ReadFromStreamAssets($"Configs/{type.Name}.json", type);
            }
            catch (DataFileException failure)
            {
                Log.Error($"配置文件{type.Name}加载失败:{failure.Message}");
            }
        }
    }
}
