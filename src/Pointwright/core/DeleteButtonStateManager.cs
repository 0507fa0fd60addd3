namespace Pointwright.App.Core;

/// <summary>The hold of the delete key.</summary>
public sealed class DeleteButtonStateManager : SceneSingleton<DeleteButtonStateManager>
{
    public bool IsPressed { get; set; }

    /// <summary>A delete-all started during the current hold and has not reset the input yet.</summary>
    public bool hasAllDeleted { get; set; }
}
