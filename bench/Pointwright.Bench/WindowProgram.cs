namespace Pointwright.Bench;

/// <summary>A window program as the benchmark starts it: what to run, with what in its environment, and its name in the table.</summary>
internal sealed record WindowProgram(string Name, string Exe, IReadOnlyDictionary<string, string> Environment)
{
    public WindowProgram(string name, string exe)
        : this(name, exe, new Dictionary<string, string>())
    {
    }

    /// <summary>The environment with more variables set.</summary>
    public Dictionary<string, string> With(params (string Name, string Value)[] variables)
    {
        var all = new Dictionary<string, string>(Environment);
        foreach (var (name, value) in variables)
        {
            all[name] = value;
        }

        return all;
    }
}
