namespace Quenmar.Engine;

/// <summary>Parts the haze round its node, so that whatever happens there can be seen.</summary>
public sealed class Clearing(float radius) : Listed<Clearing>
{
    public float Radius => radius;
}
