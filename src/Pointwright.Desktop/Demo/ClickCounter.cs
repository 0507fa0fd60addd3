using Pointwright.Runtime;

namespace Pointwright.Desktop.Demo;

/// <summary>Counts clicks on its object and shows the count in a label.</summary>
internal sealed class ClickCounter : Behaviour, IPointerClickHandler
{
    public Label? CountText { get; set; }

    public int Count { get; private set; }

    public void OnPointerClick(PointerEvent e)
    {
        Count++;
        Show();
    }

    protected override void Start() => Show();

    private void Show()
    {
        if (CountText is not null)
        {
            CountText.Text = $"{Count} 回";
        }
    }
}
