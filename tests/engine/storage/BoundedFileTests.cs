/*
 * Checks that appending keeps a log within its size by moving older lines aside, and that it
 * answers false, without throwing or hanging, when the path is a folder, a pipe or a link.
 */
namespace Trickbox.Tests;

public sealed class BoundedFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void KeepsTheLatestLinesWithinItsBound()
    {
        var file = new BoundedFile(folder["logs/log"], maxBytes: 6);

        for (var i = 1; i <= 8; i++) Assert.True(file.AppendLine($"{i}"));

        Assert.Equal(["4", "5", "6"], File.ReadAllLines(file.Path + ".old"));
        Assert.Equal(["7", "8"], File.ReadAllLines(file.Path));
    }

    [Fact]
    public void AFailedWriteIsReportedNotThrown() => Assert.False(new BoundedFile(folder.Path).AppendLine("onto a folder"));

    [Theory]
    [InlineData("pipe")]
    [InlineData("link")]
    public async Task APipeIsNotWaitedOnNorALinkWrittenThrough(string kind)
    {
        File.WriteAllText(folder["victim"], "kept");
        if (kind == "link") File.CreateSymbolicLink(folder["log"], folder["victim"]);
        else using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [folder["log"]])) mkfifo.WaitForExit();

        // Run as a task of its own, since opening a pipe that nobody reads can block for good.
        var appending = Task.Run(() => new BoundedFile(folder["log"]).AppendLine("a line"));

        Assert.True(await Task.WhenAny(appending, Task.Delay(TimeSpan.FromSeconds(10))) == appending, "the log waited on a pipe");
        Assert.False(await appending);
        Assert.Equal("kept", File.ReadAllText(folder["victim"]));
    }
}
