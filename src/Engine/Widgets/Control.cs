using System.Numerics;

namespace Embertrail.Engine;

/// <summary>A widget that the pointer works. It shows whether it is hovered, held or not interactable.</summary>
public abstract class Control : Image
{
    protected Control(Art art, IEnumerable<Node> children) : base(art, children) => BlocksPointer = true;

    public event Action? PointerDown;

    /// <summary>Follows every <see cref="PointerDown"/>, wherever the pointer is by then.</summary>
    public event Action? PointerUp;

    public bool Interactable { get; set; } = true;
    public bool IsHovered => World.Ui.Pointer.Hovered == this;
    public bool IsHeld => World.Ui.Pointer.Held == this;

    /// <summary>Whether a drag that starts here is its own, and does not scroll the list around it.</summary>
    internal virtual bool KeepsDrag => false;

    /// <param name="point">In the coordinates of the frame.</param>
    internal virtual void Press(Vector2 point) => PointerDown?.Invoke();

    internal virtual void Drag(Vector2 point) { }

    /// <param name="clicked">Whether the pointer is still over the control, and did not go scrolling.</param>
    internal virtual void Release(bool clicked) => PointerUp?.Invoke();
}
