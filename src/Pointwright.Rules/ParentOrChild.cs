namespace Pointwright.Rules;
/// <summary>Whether the winner is the dealer (親) or a non-dealer (子).</summary>
public enum ParentOrChild
{
    /// <summary>The dealer, who pays and is paid half as much again.</summary>
    PARENT = 0,

    /// <summary>A non-dealer.</summary>
    CHILD = 1,
}
