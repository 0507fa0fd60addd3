using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// A window fact run with a given window manager on the display, or none. Window facts run one at
/// a time, whichever class they are in: one that stops or starts openbox under another's window
/// loses that window's map or focus, and windows shown side by side take each other's clicks.
/// </summary>
public sealed class WindowTestCase : XunitTestCase
{
    private static readonly SemaphoreSlim s_display = new(1, 1);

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
        await s_display.WaitAsync(cancellationTokenSource.Token);
        try
        {
            if (string.IsNullOrEmpty(SkipReason))
            {
                aggregator.Run(() => WindowManager.Use(_manager));
            }

            return await base.RunAsync(diagnosticMessageSink, messageBus, constructorArguments, aggregator, cancellationTokenSource);
        }
        finally
        {
            s_display.Release();
        }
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
