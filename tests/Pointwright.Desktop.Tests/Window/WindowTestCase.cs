/*
 * Ties an xUnit test case to a window manager, so the same test method can be run and reported
 * separately under different ones. The name is given at construction or read back on
 * deserialization, and RunAsync hands it to WindowManager.Use just before the base class runs the
 * test.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>A window fact run with a given window manager on the display, or none.</summary>
public sealed class WindowTestCase : XunitTestCase
{
    private string _manager = WindowManager.None;

    [Obsolete("Called by the de-serializer; should only be called by deriving classes for de-serialization purposes", error: true)]
    public WindowTestCase()
    {
    }

    public WindowTestCase(IMessageSink diagnosticMessageSink, TestMethodDisplay display, TestMethodDisplayOptions options, ITestMethod testMethod, string manager)
        : base(diagnosticMessageSink, display, options, testMethod)
    {
        _manager = manager;
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnosticMessageSink,
        IMessageBus messageBus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource)
    {
        // A skipped case never touches the window manager.
        if (string.IsNullOrEmpty(SkipReason))
        {
            // An exception from Use is collected rather than thrown, and the base run receives the
            // same aggregator, so the failure is reported against this test.
            aggregator.Run(() => WindowManager.Use(_manager));
        }

        return await base.RunAsync(diagnosticMessageSink, messageBus, constructorArguments, aggregator, cancellationTokenSource);
    }

    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        data.AddValue("WindowManager", _manager);
    }

    public override void Deserialize(IXunitSerializationInfo data)
    {
        _manager = data.GetValue<string>("WindowManager");
        base.Deserialize(data);
    }

    protected override string GetDisplayName(IAttributeInfo factAttribute, string displayName) =>
        base.GetDisplayName(factAttribute, displayName) + (_manager == WindowManager.None ? "" : $" (under {_manager})");

    /// <summary>
    /// Cases of the same method differ only in the manager, so without this suffix their IDs would
    /// collide.
    /// </summary>
    protected override string GetUniqueID() => base.GetUniqueID() + "|" + _manager;
}
