namespace Quenmar.Engine;

/// <summary>A component that draws many copies of meshes itself, in place of a view for each.</summary>
public interface IBatchSource
{
    /// <summary>Called on an active node each time that the scene is drawn.</summary>
    void SubmitBatches(IBatchTarget target);
}
