namespace Pointwright.App.Core.Texts;

/// <summary>The languages the app's texts are written in.</summary>
public enum GameLanguage
{
    Japanese,
    English,
}
