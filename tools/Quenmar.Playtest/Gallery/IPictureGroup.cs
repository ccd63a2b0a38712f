namespace Quenmar.Playtest;

/// <summary>Some pictures of the gallery, which finds every such class by itself.</summary>
public interface IPictureGroup
{
    void Take(Studio studio);
}
