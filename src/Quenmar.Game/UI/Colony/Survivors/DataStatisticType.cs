namespace Quenmar;

/// <summary>The essentials whose sufficiency the statistics show.</summary>
public enum DataStatisticType
{
    /// <summary>Raw food.</summary>
    肉,

    /// <summary>Cooked meals.</summary>
    食物,

    /// <summary>Medical care.</summary>
    医疗,
}
