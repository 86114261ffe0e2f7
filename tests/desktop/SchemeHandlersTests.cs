using System.Collections.Concurrent;
using System.Threading;
using System.Threading.Tasks;
using Tavrin.Desktop;

namespace Tavrin.Tests;

public sealed class SchemeHandlersTests
{
    static readonly TimeSpan Long = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task TheSystemIsAskedOnceForEachSchemeAndNobodyWaitsForItsAnswer()
    {
        using var answering = new ManualResetEventSlim();
        var asked = new ConcurrentQueue<string>();
        var handlers = new SchemeHandlers(scheme =>
        {
            asked.Enqueue(scheme);
            answering.Wait(Long);
            return scheme == "myket";
        });

        // Had the question been waited for, the system would have said yes by the time it returned.
        Assert.False(handlers.Exists("myket"));
        Assert.False(handlers.Exists("bazaar"));
        answering.Set();
        await Task.WhenAll(handlers.LookUp("myket"), handlers.LookUp("bazaar")).WaitAsync(Long);

        Assert.Equal((true, false), (handlers.Exists("myket"), handlers.Exists("bazaar")));
        // The system function would say no to https, so this yes must come from elsewhere.
        Assert.True(handlers.Exists("https") && !handlers.Exists("not a scheme"));
        // The questions may arrive in either order, hence the sorting. A repeated one would show
        // as an extra entry.
        Assert.Equal(["bazaar", "myket"], asked.Order());
    }
}
