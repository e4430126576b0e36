/*
 * Checks that a quit request left unanswered ends the process after a set patience, and that this
 * never cuts into a save. The deadline gets a callback in place of a real exit, which records the
 * signal and sets an event that the tests wait for. Saves and the ending exclude each other
 * through the lock PreferenceStore.Writing, which the tests take or probe from threads of their
 * own.
 */
using System.Runtime.InteropServices;
using Hollowgate.Desktop.Hosting;

namespace Hollowgate.Tests.DesktopTests;

public sealed class QuitDeadlineTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(200);

    /// <summary>Far longer than the patience, so that a process that is not ended by then never will be.</summary>
    private static readonly TimeSpan LongEnough = TimeSpan.FromSeconds(5);

    private readonly List<(PosixSignal Signal, bool SavesAreHeldOff)> ends = [];
    /// <summary>
    /// Set after the entry is added to the list, so a test that has waited for it finds the entry
    /// there.
    /// </summary>
    private readonly ManualResetEventSlim ended = new();

    [Fact]
    public void ARequestNotAnsweredInTimeEndsTheProcessByTheFirstSignalWhileSavesAreHeldOff()
    {
        using QuitDeadline deadline = Deadline();

        deadline.Start(PosixSignal.SIGHUP);
        deadline.Start(PosixSignal.SIGTERM);

        Assert.True(ended.Wait(LongEnough));
        // Leaves time for a second ending, from the later SIGTERM, to show up in the list if the
        // second Start had armed one.
        Thread.Sleep(Patience * 4);
        Assert.Equal([(PosixSignal.SIGHUP, true)], ends);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuitUnderWayIsNeverCutShort(bool answeredBeforeTheRequest)
    {
        using QuitDeadline deadline = Deadline();

        // The answer has to hold in both orders: given first, it keeps a later request from
        // starting the countdown; given second, it stops one that is running.
        if (answeredBeforeTheRequest)
            deadline.Answer();
        deadline.Start(PosixSignal.SIGTERM);
        if (!answeredBeforeTheRequest)
            deadline.Answer();

        Assert.False(ended.Wait(Patience * 5));
    }

    [Fact]
    public void ASaveThatHasBegunIsFinishedBeforeTheProcessEnds()
    {
        using QuitDeadline deadline = Deadline();
        using var saving = new ManualResetEventSlim();
        using var saved = new ManualResetEventSlim();
        var save = new Thread(() =>
        {
            using (PreferenceStore.Writing.EnterScope())
            {
                saving.Set();
                saved.Wait();
            }
        });
        save.Start();
        // The lock must be held before the countdown starts, or the process could end before the
        // save begins.
        saving.Wait();

        deadline.Start(PosixSignal.SIGINT);
        bool endedDuringTheSave = ended.Wait(Patience * 5);
        // The result is kept and asserted after this, since a failed assertion before it would
        // leave the thread waiting with the lock held.
        saved.Set();

        Assert.False(endedDuringTheSave);
        Assert.True(ended.Wait(LongEnough));
        save.Join();
    }

    [Fact]
    public void NoSaveBeginsOnceTheProcessIsEnding()
    {
        string folder = Directory.CreateTempSubdirectory("hollowgate-").FullName;
        using var release = new ManualResetEventSlim();
        // Blocking in the callback keeps the deadline in the middle of ending, with the lock held,
        // for as long as the test needs.
        using var deadline = new QuitDeadline(Patience, _ =>
        {
            ended.Set();
            release.Wait();
        });
        try
        {
            using var store = new PreferenceStore(folder, report: _ => { });
            store.SetInt("Gold", 1);
            deadline.Start(PosixSignal.SIGTERM);
            Assert.True(ended.Wait(LongEnough));

            // Flush runs on its own thread because it blocks until the callback returns. Once
            // released it completes, which the file proves.
            var save = new Thread(store.Flush);
            save.Start();
            bool savedWhileEnding = save.Join(Patience * 5);
            release.Set();
            save.Join();

            Assert.False(savedWhileEnding);
            Assert.True(File.Exists(Path.Combine(folder, PreferenceStore.FileName)));
        }
        finally
        {
            // Repeated for the case that an assertion failed before the first release. Setting the
            // event twice does no harm.
            release.Set();
            Directory.Delete(folder, recursive: true);
        }
    }

    private QuitDeadline Deadline() => new(Patience, signal =>
    {
        // The lock knows its owner, so this is true only if the thread that runs the callback
        // holds it itself.
        ends.Add((signal, PreferenceStore.Writing.IsHeldByCurrentThread));
        ended.Set();
    });
}
