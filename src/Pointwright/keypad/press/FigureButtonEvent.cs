namespace FigureButton;

/// <summary>The press machine of one figure key.</summary>
public sealed class FigureButtonEvent : KeyPressMachine
{
    public GameEnum.FigureButton figureButton;

    // Scene-set: the scene data wires it before the scene loads.
    public FigureButtonFacade figureButtonFacade = null!;

    protected override void Clicked() => figureButtonFacade.OnPointerClick(figureButton, Owner);

    protected override void LongPressed() => figureButtonFacade.OnLongPressed(figureButton, Owner);

    protected override void ReleasedAfterLongPress() => figureButtonFacade.OnPointerUp(figureButton, Owner);
}
