namespace Quenmar.Content;

/// <summary>Hangs particle effects on a template.</summary>
public static class EffectNodes
{
    /// <summary>An effect that is off until the rules play it by name.</summary>
    public static Node AddEffect(this Node parent, string name, Spot at, double scale, params ReadOnlySpan<ParticleStyle> styles)
    {
        Node effect = parent.AddRunningEffect(name, at, scale, styles);
        foreach (Node emitter in effect.Children)
            emitter.SetActive(false);
        return effect;
    }

    /// <summary>An effect that plays whenever its node is shown.</summary>
    public static Node AddRunningEffect(
        this Node parent, string name, Spot at, double scale, params ReadOnlySpan<ParticleStyle> styles)
    {
        Node effect = parent.AddChild(name, at);
        effect.LocalScale = new Vector3((float)scale);
        foreach (ParticleStyle style in styles)
            effect.AddChild("Particles").Add(new ParticleEmitter(style));
        return effect;
    }

    /// <summary>Makes an effect light its surroundings at night for as long as it plays.</summary>
    public static Node WithLight(this Node effect, float range, float intensity = 1)
    {
        effect.Children[0].Add(new PointLight { Range = range, Intensity = intensity });
        return effect;
    }
}
