namespace Pointwright.Bench;

/// <summary>Key sequences that the benchmarks play in a loop, one tap every few frames.</summary>
internal static class Scripts
{
    /// <summary>Typing a han expression and deleting it again: the text stays short.</summary>
    public static readonly string[] Typing = ["3", "Operator5", "2", "Operator3", "4", "Operator1", "Operator1", "Operator1", "Operator1", "Operator1"];

    /// <summary>In the fu wizard's set choice: four sets, then four deletes.</summary>
    public static readonly string[] WizardSets = ["8", "6", "9", "4", "Operator1", "Operator1", "Operator1", "Operator1"];

    /// <summary>Into the fu wizard from the start: 2 han, 翻, the fu-input switch.</summary>
    public static readonly string[] IntoWizard = ["2", "Option2", "Option2"];

    /// <summary>One whole calculation and the restart: 3 han, 30 fu, non-dealer, DEL.</summary>
    public static readonly string[] Calculation = ["3", "Option2", "3", "Option2", "Operator5", "Operator1"];
}
