namespace Pennypaws.Engine.UI;

/// <summary>Something on a canvas that the player operates. It is touched through the graphics on and under its node.</summary>
public abstract class Control : Component
{
    public event Action<bool>? InteractableChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    /// <summary>Whether it would respond now: it is running and interactable, and no group above it forbids it.</summary>
    public bool IsOperable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            }

            return Interactable && IsRunning;
        }
    }
}
