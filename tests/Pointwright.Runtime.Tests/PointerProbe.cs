using Pointwright.Runtime.Input;

namespace Pointwright.Runtime.Tests;

/// <summary>Writes every pointer event it gets into a shared log as "name:down", "name:up", "name:click".</summary>
internal sealed class PointerProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string> Log { get; set; } = [];

    public List<PointerEvent> Events { get; } = [];

    public void OnPointerDown(PointerEvent e) => Record("down", e);

    public void OnPointerUp(PointerEvent e) => Record("up", e);

    public void OnPointerClick(PointerEvent e) => Record("click", e);

    private void Record(string kind, PointerEvent e)
    {
        Log.Add(Owner.Name + ":" + kind);
        Events.Add(e);
    }
}
