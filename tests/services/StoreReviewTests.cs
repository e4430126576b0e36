/*
 * Checks whether a request for a review ends in the store's own launch or on the store's page. The
 * test class registers itself as the browser, so opened addresses are collected in opened instead
 * of being shown. WorkingStore is both the store and its review client, and posts its answers to
 * the main thread, so a test has to run the app before they arrive.
 */
using Hollowgate.StandIns;
using Orvane;

namespace Hollowgate.Tests.ServicesTests;

public sealed class StoreReviewTests : IDisposable, IBrowser
{
    private const string StoreAddress = "https://store.example/details?id=";

    private readonly ServiceApp app = new();
    private readonly List<string> opened = [];

    public StoreReviewTests() => Services.Set<IBrowser>(this);

    public void Dispose() => app.Dispose();

    void IBrowser.Open(Uri address) => opened.Add(address.AbsoluteUri);

    [Theory]
    [InlineData(StoreAddress, true)]
    [InlineData("", false)]
    [InlineData("/usr/bin/", false)]
    [InlineData("file:///usr/bin/", false)]
    [InlineData("javascript:", false)]
    public void WithoutAStoreOnlyAskingForAReviewOpensThePageAndOnlyAWebPage(string address, bool opens)
    {
        LocalServices.Settings.StoreAddress = address;
        AppReviewManager reviews = app.Add(new AppReviewManager());
        // Time passes before the request, to show that starting the manager opens nothing by
        // itself.
        app.Run(1);
        Assert.Empty(opened);

        reviews.RateAndReview();
        app.Run(1);

        Assert.Equal(opens ? [address + "hollowgate"] : [], opened);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void AHandleServesOneLaunchAndAFailedLaunchOpensThePage(bool launchWorks, int pagesOpened)
    {
        var store = new WorkingStore(launchWorks);
        Services.Set<IAppStore>(store);
        AppReviewManager reviews = app.Add(new AppReviewManager());

        // Each pass first runs the app, which lets a new handle arrive, and then spends it. Using
        // a handle twice would give "1", "1" instead of "1", "2".
        for (int i = 0; i < 2; i++)
        {
            app.Run(1);
            reviews.RateAndReview();
        }

        // The second launch's result is still waiting in the queue, and a page opened by its
        // failure would otherwise be missed.
        app.Run(1);
        Assert.Equal(["1", "2"], store.Launched);
        Assert.Equal(pagesOpened, opened.Count);
    }

    private sealed class WorkingStore(bool launchWorks) : IAppStore, IReviewClient
    {
        private int handles;

        public List<string> Launched { get; } = [];

        public string PageAddressPrefix => StoreAddress;

        public IReviewClient CreateReviewClient() => this;

        public void RequestHandle(Action<ReviewHandle?> done) => MainThread.Post(() => done(new ReviewHandle($"{++handles}")));

        public void Launch(ReviewHandle handle, Action<bool> done)
        {
            Launched.Add(handle.Token);
            MainThread.Post(() => done(launchWorks));
        }
    }
}
