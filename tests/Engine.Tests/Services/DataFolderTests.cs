/*
 * Checks that the data folder lies under XDG_DATA_HOME only when that is an absolute path, and
 * otherwise under the given home.
 */
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Tests.Services;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("/data", "/data/candlewick")]
    [InlineData(null, "/home/ann/.local/share/candlewick")]
    [InlineData("", "/home/ann/.local/share/candlewick")]
    [InlineData("relative/data", "/home/ann/.local/share/candlewick")]
    public void Xdg_data_home_is_used_only_when_absolute(string? xdgDataHome, string expected)
    {
        // The expected paths are Unix ones, so on Windows the cases pass unchecked.
        if (OperatingSystem.IsWindows()) return;
        Assert.Equal(expected, DataFolder.ForXdg(xdgDataHome, "/home/ann"));
    }
}
