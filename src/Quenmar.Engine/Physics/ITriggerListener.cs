namespace Quenmar.Engine;

/// <summary>A component that hears when a collider of its node with <see cref="Collider.DetectsTriggers"/> enters a volume.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider volume);
}
