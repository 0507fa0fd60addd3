using Pointwright.App.Core;
using Pointwright.App.Keypad.Press;

namespace Pointwright.App.Keypad.FigureButton;

/// <summary>The press machine of one figure key.</summary>
public sealed class FigureButtonEvent : KeyPressMachine
{
    public GameEnum.FigureButton figureButton { get; set; }

    // Scene-set: the scene data wires it before the scene loads.
    public FigureButtonFacade figureButtonFacade { get; set; } = null!;

    protected override void Clicked() => figureButtonFacade.OnPointerClick(figureButton, Owner);

    protected override void LongPressed() => figureButtonFacade.OnLongPressed(figureButton, Owner);

    protected override void ReleasedAfterLongPress() => figureButtonFacade.OnPointerUp(figureButton, Owner);
}
