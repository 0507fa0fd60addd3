/*
 * Checks that one Share call copies text, tab and link to the clipboard and opens a mail draft
 * carrying the same string, with both effects recorded in memory.
 */
using Pointwright.Desktop.Services;
using Pointwright.TestSupport;

namespace Pointwright.Desktop.Tests.Services;

public sealed class ClipboardShareSheetTests
{
    [Fact]
    public void Share_CopiesTextTabLinkAndOffersItAsAMailDraft()
    {
        var clipboard = new List<string>();
        var opener = new RecordingUrlOpener();
        var sheet = new ClipboardShareSheet(clipboard.Add, opener, new RecordingDebugLog());

        sheet.Share("麻雀の点数計算 & more", "https://example.com/app?id=1");

        Assert.Equal(["麻雀の点数計算 & more\thttps://example.com/app?id=1"], clipboard);
        var draft = Assert.Single(opener.Opened);
        Assert.StartsWith("mailto:?body=", draft, StringComparison.Ordinal);
        Assert.True(XdgUrlOpener.IsAllowed(draft));
        // Unescaping must restore the tab and the ampersand; a raw & would start another mailto
        // field.
        Assert.Equal(clipboard[0], Uri.UnescapeDataString(draft["mailto:?body=".Length..]));
    }
}
