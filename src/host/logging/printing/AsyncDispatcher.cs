using System.Collections.Concurrent;

namespace Kestrow.Host;

/// <summary>Runs the work of asynchronous printers, in order, on the logger's own thread.</summary>
public sealed class AsyncDispatcher
{
    private readonly Lock _lock = new();
    private MessageQueue? _queue;

    public static AsyncDispatcher Default { get; } = new();

    public bool IsPrepared
    {
        get
        {
            lock (_lock)
                return _queue != null;
        }
    }

    public void Prepare()
    {
        lock (_lock)
        {
            if (_queue != null)
                return;

            _queue = new MessageQueue();
            Application.Quitting += Quit;
        }
    }

    /// <summary>Queues an action; it is dropped when the dispatcher is not running.</summary>
    public void Post(Action? action)
    {
        if (action == null)
            return;

        lock (_lock)
            _queue?.Add(action);
    }

    /// <summary>Stops taking actions and gives the worker a short while to finish those it has.</summary>
    public void Quit()
    {
        MessageQueue? queue;
        lock (_lock)
        {
            queue = _queue;
            _queue = null;
            Application.Quitting -= Quit;
        }

        queue?.Close();
    }

    private sealed class MessageQueue
    {
        private static readonly TimeSpan DrainTimeout = TimeSpan.FromSeconds(2);

        private readonly BlockingCollection<Action> _actions = [];
        private readonly Thread _worker;

        public MessageQueue()
        {
            _worker = new Thread(Work) { Name = "Logger-Thread", IsBackground = true };
            _worker.Start();
        }

        public void Add(Action action) => _actions.Add(action);

        public void Close()
        {
            _actions.CompleteAdding();
            if (Thread.CurrentThread != _worker && _worker.Join(DrainTimeout))
                _actions.Dispose();
        }

        private void Work()
        {
            foreach (var action in _actions.GetConsumingEnumerable())
                Quietly.Run(action);
        }
    }
}
