using Pointwright.App.Core;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Keypad.Press;

/// <summary>
/// The press machine shared by every key: a touch shorter than the long-press time is one press
/// at the click, a longer one is one press at the release, wherever the finger is lifted; a click
/// that ends a long touch is ignored. Each family says what a press, a long press and a release do.
/// </summary>
public abstract class KeyPressMachine : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public bool isPressing { get; set; }

    /// <summary>The current (or last) touch reached the long-press time; kept until the next touch.</summary>
    public bool isLongPressed { get; set; }

    /// <summary>Frame time since the touch went down.</summary>
    public float pressingTime { get; set; }

    public void OnPointerDown()
    {
        pressingTime = 0f;
        isPressing = true;
        isLongPressed = false;
        WentDown();
    }

    public void OnPointerUp()
    {
        isPressing = false;
        if (isLongPressed)
        {
            ReleasedAfterLongPress();
        }
    }

    public void OnPointerClick()
    {
        if (!isLongPressed && TakesClick())
        {
            Clicked();
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => OnPointerDown();

    void IPointerUpHandler.OnPointerUp(PointerEvent e) => OnPointerUp();

    void IPointerClickHandler.OnPointerClick(PointerEvent e) => OnPointerClick();

    protected override void Update()
    {
        if (!isPressing)
        {
            return;
        }

        pressingTime += DeltaTime;
        if (pressingTime >= GameConfig.Instance.EffectStartPressingTime && !isLongPressed)
        {
            LongPressed();
            isLongPressed = true;
        }
    }

    /// <summary>After the machine has taken the pointer down.</summary>
    protected virtual void WentDown()
    {
    }

    /// <summary>Whether a short touch's click is acted on.</summary>
    protected virtual bool TakesClick() => true;

    protected abstract void Clicked();

    protected abstract void LongPressed();

    protected abstract void ReleasedAfterLongPress();
}
