using System.Diagnostics.CodeAnalysis;

// Names the system is given, kept as they are.
[assembly: SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "The given name of the enumerations' home.", Scope = "type", Target = "~T:GameEnum")]
[assembly: SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The given name of the decimal-point joke.", Scope = "member", Target = "~F:GameTexts.DECIMAL")]
[assembly: SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "Named after the given text field DECIMAL.", Scope = "member", Target = "~F:TextKey.Decimal")]
[assembly: SuppressMessage("Design", "CA1000:Do not declare static members on generic types", Justification = "Every holder is reached as T.Instance, the given way in.", Scope = "member", Target = "~P:SceneSingleton`1.Instance")]
