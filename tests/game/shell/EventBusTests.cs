/*
 * Checks a bus that ties an integer id to delegates of one signature. Listeners, sticky values and
 * request handlers share the id, so what is registered first decides which later calls are
 * accepted. xUnit creates a new instance for each test method, so bus and log start empty.
 */
using Pelmora.Game.Shell;

namespace Pelmora.Tests.ShellTests;

public class EventBusTests
{
    private const int Id = 27;

    private readonly EventBus _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void A_post_reaches_the_listeners_that_were_there_when_it_began_in_their_order()
    {
        _bus.Register(Id, First);
        _bus.Register(Id, Second);

        _bus.PostEvent(Id);
        _heard.Add("|");
        _bus.PostEvent(Id);

        Assert.Equal(["first", "second", "|", "first"], _heard);

        void First()
        {
            _heard.Add("first");
            // Second is removed during the first post but is still heard in it, because that post
            // keeps the list it began with.
            _bus.Unregister(Id, Second);
        }

        void Second() => _heard.Add("second");
    }

    [Fact]
    public void Another_signature_is_refused_and_leaves_the_listeners_as_they_were()
    {
        _bus.Register(Id, () => _heard.Add("plain"));

        Assert.StartsWith("尝试为事件27添加不同类型的委托", Refusal(() => _bus.Register<bool>(Id, _ => { })));
        Assert.StartsWith("移除监听错误：尝试为事件27", Refusal(() => _bus.Unregister<bool>(Id, _ => { })));
        Assert.Equal("广播事件错误：事件27对应委托具有不同的类型", Refusal(() => _bus.PostEvent(Id, true)));
        Assert.Equal("广播事件错误：事件27对应委托具有不同的类型", Refusal(() => _bus.PostCall<int>(Id)));
        Assert.Equal("Call has already enabled", Refusal(() => _bus.EnableCall(Id, () => 1)));

        _bus.PostEvent(Id);
        Assert.Equal(["plain"], _heard);
    }

    [Fact]
    public void A_sticky_value_goes_to_every_listener_again_when_one_joins_until_it_is_cleared()
    {
        _bus.PostStickEvent(Id, 5);
        // The first listener gets a5 on joining; the second join sends the 5 to both, giving a5
        // and b5. After the clear, c joins and nothing is sent.
        _bus.Register<int>(Id, value => _heard.Add($"a{value}"));
        _bus.Register<int>(Id, value => _heard.Add($"b{value}"));
        _bus.ClearStick(Id);
        _bus.Register<int>(Id, value => _heard.Add($"c{value}"));

        Assert.Equal(["a5", "a5", "b5"], _heard);
    }

    [Fact]
    public void An_id_whose_last_listener_has_gone_can_answer_requests()
    {
        EventCallback listener = () => { };
        _bus.Register(Id, listener);
        _bus.Unregister(Id, listener);
        // Removing the last listener frees the id for another signature. With no handler enabled,
        // the request returns the default value, here a zero vector.
        Assert.Equal(Vector3.Zero, _bus.PostCall<Vector3>(Id));

        _bus.EnableCall<int, int, int>(Id, (a, b) => a - b);
        Assert.Equal(4, _bus.PostCall<int, int, int>(Id, 7, 3));
    }

    private static string Refusal(Action misuse) => Assert.Throws<InvalidOperationException>(misuse).Message;
}
