using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// Makes two test cases of every window fact: one on the bare X server, one with a window manager
/// running. A window manager changes how clicks, focus and sizes reach the program (it grabs the
/// button to focus on click, decorates, places and may refuse a size), so what holds without one
/// is checked under one too.
/// </summary>
public sealed class WindowFactDiscoverer(IMessageSink diagnosticMessageSink) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute)
    {
        var display = discoveryOptions.MethodDisplayOrDefault();
        var options = discoveryOptions.MethodDisplayOptionsOrDefault();
        foreach (var manager in WindowManager.Choices)
        {
            yield return new WindowTestCase(diagnosticMessageSink, display, options, testMethod, manager);
        }
    }
}
