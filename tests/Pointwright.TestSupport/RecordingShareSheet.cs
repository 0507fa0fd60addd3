/*
 * Appends each Share call's text and link in call order; Shared returns the live list, so later
 * shares show through it.
 */
using Pointwright.Runtime.Services;

namespace Pointwright.TestSupport;

/// <summary>Remembers what it was asked to share.</summary>
public sealed class RecordingShareSheet : IShareSheet
{
    private readonly List<(string Text, string Link)> _shared = [];

    public IReadOnlyList<(string Text, string Link)> Shared => _shared;

    public void Share(string text, string link) => _shared.Add((text, link));
}
