using Pointwright.App.Core;
using Pointwright.App.Display;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Keypad.Press;

/// <summary>
/// The copy chord on a result: the result as one line goes to the clipboard, ready to paste in a
/// chat. On the calculator's own layer, so that an open view over it keeps the key for itself.
/// </summary>
public sealed class ResultCopyKeyboard : Behaviour, IKeyboardHandler
{
    public bool OnKeyDown(Key key)
    {
        if (key != Key.Copy || CurrentSceneManager.Instance.CurrentScene != GameEnum.GameScene.SHOW_RESULT)
        {
            return false;
        }

        Scene.Services.Clipboard.SetText(ResultLine.Current());
        return true;
    }

    public void OnKeyUp(Key key)
    {
    }
}
