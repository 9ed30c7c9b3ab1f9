/*
 * Checks the life cycle of a container that starts and stops registered services. Each service
 * logs "+" or "-" with its name into a shared list, which shows the order and any call too many.
 */
using Core.Runtime.Initializables;

namespace Core.Tests;

public sealed class InitializableContainerTests
{
    private readonly InitializableContainer _container = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void StartsInOrderWithLatecomersAndStopsInReverse()
    {
        // C is registered while A is starting, and must wait its turn behind B.
        _container.Register(new Service("A", _calls, () => _container.Register(new Service("C", _calls))));
        _container.Register(new Service("B", _calls));

        _container.Initialize();
        Assert.EndsWith("already inited", Assert.ThrowsAny<Exception>(_container.Initialize).Message);
        _container.Terminate();

        Assert.Equal(["+A", "+B", "+C", "-C", "-B", "-A"], _calls);
    }

    [Fact]
    public void AFailedStartLeavesItNotInitialized()
    {
        _container.Register(new Service("A", _calls, () => throw new IOException()));
        _container.Register(new Service("B", _calls));

        Assert.Throws<IOException>(_container.Initialize);

        // The container does not count as started, so terminating it throws and A gets no stop
        // call.
        Assert.EndsWith("already terminated", Assert.ThrowsAny<Exception>(_container.Terminate).Message);
        Assert.Equal(["+A"], _calls);
    }

    private sealed class Service(string name, List<string> calls, Action? onStart = null) : IInitializable
    {
        public void Initialize()
        {
            // Logged before the callback, so a start that throws still leaves its mark.
            calls.Add($"+{name}");
            onStart?.Invoke();
        }

        public void Terminate() => calls.Add($"-{name}");
    }
}
