using System.Text.Json.Serialization;

namespace Pointwright.Desktop.Services;

/// <summary>Serialisation code for the prefs file made at build time, so the program also runs compiled ahead of time.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, string?>))]
internal sealed partial class PrefsJsonContext : JsonSerializerContext
{
}
