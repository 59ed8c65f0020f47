using Zarrow.Platform.Diagnostics;

namespace Zarrow.Platform.Storage;

/// <summary>
/// Makes replaced files durable off the game thread. A write renames its complete file into place and hands
/// the path here; a background thread waits a moment so that a burst of saves costs one fsync, then syncs each
/// file and its folder. <see cref="FlushNow"/> syncs whatever is waiting on the calling thread (at quit and at
/// scene change). Failures are reported on the game thread, with the next write or flush.
/// </summary>
internal sealed class DiskFlusher : IDisposable
{
    /// <summary>How long a burst of saves may grow before its files are synced.</summary>
    public static readonly TimeSpan CoalescingDelay = TimeSpan.FromMilliseconds(250);

    private readonly Logger logger;
    private readonly object pendingGate = new();
    private readonly object syncGate = new();
    private readonly List<string> pending = new();
    private readonly List<string> syncing = new();
    private readonly List<string> failures = new();
    private readonly AutoResetEvent wake = new(initialState: false);
    private readonly ManualResetEventSlim stop = new(initialState: false);
    private readonly TimeSpan delay;
    private Thread? thread;
    private volatile bool stopping;

    /// <param name="delay">How long the background thread lets a burst of saves grow; <see cref="CoalescingDelay"/> when null.</param>
    public DiskFlusher(Logger logger, TimeSpan? delay = null)
    {
        this.logger = logger;
        this.delay = delay ?? CoalescingDelay;
    }

    /// <summary>How many files are waiting for their sync.</summary>
    public int PendingCount
    {
        get
        {
            lock (pendingGate)
            {
                return pending.Count;
            }
        }
    }

    /// <summary>Called on the game thread right after <paramref name="fullPath"/> took its new content.</summary>
    public void Enqueue(string fullPath)
    {
        ReportFailures();
        bool wasIdle;
        lock (pendingGate)
        {
            wasIdle = pending.Count == 0;
            if (!pending.Contains(fullPath))
            {
                pending.Add(fullPath);
            }
        }

        if (thread is null && !stopping)
        {
            thread = new Thread(Run) { IsBackground = true, Name = "Zarrow disk flusher" };
            thread.Start();
        }

        // Files already waiting mean the thread was woken for them and has not taken them yet: it takes this one too.
        if (wasIdle)
        {
            wake.Set();
        }
    }

    /// <summary>Syncs every waiting file now, on the calling thread.</summary>
    public void FlushNow()
    {
        SyncPending();
        ReportFailures();
    }

    /// <summary>Stops the background thread after syncing what is waiting.</summary>
    public void Dispose()
    {
        if (stopping)
        {
            return;
        }

        stopping = true;
        stop.Set();
        wake.Set();
        thread?.Join();
        FlushNow();
        wake.Dispose();
        stop.Dispose();
    }

    private void Run()
    {
        while (!stopping)
        {
            wake.WaitOne();
            if (stopping)
            {
                return;
            }

            stop.Wait(delay);
            SyncPending();
        }
    }

    private void SyncPending()
    {
        lock (syncGate)
        {
            lock (pendingGate)
            {
                syncing.AddRange(pending);
                pending.Clear();
            }

            string? lastFolder = null;
            foreach (var path in syncing)
            {
                if (!SyncFile(path))
                {
                    continue;
                }

                var folder = Path.GetDirectoryName(path);
                if (folder is not null && folder != lastFolder && !FolderSync.Sync(folder))
                {
                    Fail($"Could not make the folder {folder} durable after saving {path}.");
                }

                lastFolder = folder;
            }

            syncing.Clear();
        }
    }

    // False when the file, or its folder, was deleted since it was saved: there is nothing left to make durable.
    private bool SyncFile(string path)
    {
        try
        {
            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            RandomAccess.FlushToDisk(handle);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception exception) when (FileSystemErrors.IsExpected(exception))
        {
            Fail($"Could not make {path} durable: {exception.Message}");
        }

        return true;
    }

    private void Fail(string message)
    {
        lock (pendingGate)
        {
            failures.Add(message);
        }
    }

    private void ReportFailures()
    {
        lock (pendingGate)
        {
            if (failures.Count == 0)
            {
                return;
            }

            foreach (var failure in failures)
            {
                logger.Warning(failure);
            }

            failures.Clear();
        }
    }
}
