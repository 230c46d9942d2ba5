using System.Diagnostics;

namespace Embertrail.Desktop;

/// <summary>
/// Rasters that are being made by threads of their own. Their work items are used again and again, and so is the queue
/// that they wait in, so that asking for a picture, waiting for it and taking it allocate nothing on the thread that draws.
/// </summary>
sealed class Backlog : IDisposable
{
    // What rasterising a window's pictures leaves free is handed back once this much has been taken, and seldom.
    const long BytesToGiveBack = 4 << 20;
    static readonly TimeSpan GivingBackApart = TimeSpan.FromSeconds(2);

    readonly object gate = new();
    readonly Queue<Job> queue = new(capacity: 4096), later = new(capacity: 4096);
    readonly HashSet<Job> missed = new(capacity: 4096);
    int unfinished, uncollected;
    long collectedBytes, gaveBack;
    bool isClosed, isGivingBack;

    public Backlog()
    {
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, 16); i++)
            new Thread(Work) { IsBackground = true, Name = "Rasteriser" }.Start();
    }

    /// <summary>Whether a picture has left a hole since they were last waited for.</summary>
    public bool HasMissed => missed.Count > 0;

    /// <param name="canWait">Whether the frame can do without it meanwhile; all else is made first.</param>
    public void Start(Job job, bool canWait = false)
    {
        job.Begin(this);
        uncollected++;
        lock (gate) unfinished++;
        lock (queue)
        {
            (canWait ? later : queue).Enqueue(job);
            Monitor.Pulse(queue);
        }
    }

    public void Dispose()
    {
        lock (queue)
        {
            isClosed = true;
            Monitor.PulseAll(queue);
        }
    }

    /// <summary>Notes that a frame has a hole until this is done.</summary>
    public void Miss(Job job) => missed.Add(job);

    /// <summary>Notes that what a job made has been taken, or thrown away, before the job is used again.</summary>
    public void Collected(Job job)
    {
        uncollected--;
        missed.Remove(job);
        if (job.Made is var (raster, _)) collectedBytes += 4L * raster.Width * raster.Height;
    }

    /// <summary>Once all that was asked for is taken, has a thread hand the memory it held back to the system.</summary>
    public void Tidy()
    {
        if (uncollected > 0 || collectedBytes < BytesToGiveBack
            || Stopwatch.GetElapsedTime(gaveBack) < GivingBackApart) return;
        (collectedBytes, gaveBack) = (0, Stopwatch.GetTimestamp());
        lock (queue)
        {
            isGivingBack = true;
            Monitor.Pulse(queue);
        }
    }

    /// <summary>Waits a while for the pictures that left holes, and tells whether there were any.</summary>
    public bool AwaitMissed(TimeSpan patience)
    {
        if (missed.Count == 0) return false;
        long deadline = Stopwatch.GetTimestamp() + (long)(patience.TotalSeconds * Stopwatch.Frequency);
        lock (gate)
        {
            foreach (var job in missed)
            {
                for (long left; !job.IsDone && (left = deadline - Stopwatch.GetTimestamp()) > 0;)
                    Monitor.Wait(gate, TimeSpan.FromSeconds((double)left / Stopwatch.Frequency));
            }
        }
        missed.Clear();
        return true;
    }

    /// <summary>Waits for every picture that was asked for, and tells whether there were any.</summary>
    public bool AwaitAll()
    {
        missed.Clear();
        lock (gate)
        {
            while (unfinished > 0) Monitor.Wait(gate);
        }
        return uncollected > 0;
    }

    void Work()
    {
        while (true)
        {
            Job? job = null;
            bool givesBack;
            lock (queue)
            {
                while (!isClosed && !isGivingBack && !queue.TryDequeue(out job) && !later.TryDequeue(out job))
                    Monitor.Wait(queue);
                if (isClosed) return;

                // Woken to give back, it leaves the queue to the others for as long as that takes.
                givesBack = job is null;
                if (givesBack) isGivingBack = false;
            }
            if (givesBack) NativeHeap.GiveBack();
            else job!.Execute();
        }
    }

    void Finish(Job job)
    {
        lock (gate)
        {
            job.IsDone = true;
            unfinished--;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>One raster to make. Its stamp is made beside it, to be placed in the atlas when it is collected.</summary>
    public abstract class Job
    {
        Backlog? backlog;
        volatile bool isDone;

        public bool IsDone { get => isDone; internal set => isDone = value; }

        /// <summary>What was made, once it is done and nothing went wrong.</summary>
        public (Raster Raster, Stamp Stamp)? Made { get; private set; }

        public Exception? Fault { get; private set; }

        /// <summary>Lets go of what was made, so that the job can be used again.</summary>
        public void Reset()
        {
            Made?.Raster.Dispose();
            (Made, Fault, IsDone) = (null, null, false);
        }

        protected abstract Raster Rasterise();

        internal void Begin(Backlog owner) => (backlog, IsDone) = (owner, false);

        internal void Execute()
        {
            try
            {
                var raster = Rasterise();
                Made = (raster, new(raster));
            }
            catch (Exception fault)
            {
                Fault = fault;
            }
            backlog!.Finish(this);
        }
    }
}
