/*
 * Drives a stage by hand and checks the order in which hooks, posted work, routines, animation and
 * physics run. A Probe writes one word per hook into a list, and the tests compare that list after
 * calling Step with a chosen frame length. StageTest supplies the stage and gathers logged faults,
 * so a test that provokes one must clear it before it ends.
 */
namespace TamHe.Engine.Tests;

public class SceneTests : StageTest
{
    /// <summary>
    /// Starts empty for each test, since xUnit builds a new instance of the class for every one.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void Hooks_run_in_order_and_only_some_again_on_a_second_showing()
    {
        var probe = Stage.World.Add(new Node().Attach(new Probe(calls)));
        // Creation and showing happen while the node is added, before any frame; the first-show
        // hook waits for the first step.
        Assert.Equal(["create", "shown"], calls);

        Stage.MainThread.Post(() => calls.Add("posted"));
        // A frame of 0.045 s holds two whole fixed steps and a rest too short for a third. The
        // later steps of 0 s add no fixed step, yet still run update and late update, and nothing
        // is recorded while the probe is hidden.
        Step(seconds: 0.045f);
        probe.SetActive(false);
        Step(seconds: 0);
        probe.SetActive(true);
        Step(seconds: 0);
        probe.Node.Destroy();
        Assert.Equal(
            "create shown first posted fixed fixed update late hidden shown update late hidden destroy",
            string.Join(' ', calls));
    }

    [Fact]
    public void Between_frames_only_replies_run_and_none_overtakes_other_work()
    {
        Stage.MainThread.PostReply(() => calls.Add("reply"));
        Stage.MainThread.Post(() => calls.Add("event"));
        Stage.MainThread.PostReply(() => calls.Add("later reply"));
        // Replies run from the front of the queue until other work is met. The event therefore
        // holds back the later reply, and both wait for the next full step.
        Stage.RunReplies();
        Assert.Equal(["reply"], calls);
        Step();
        Assert.Equal(["reply", "event", "later reply"], calls);
    }

    [Fact]
    public void An_update_may_change_the_tree_or_throw_and_the_frame_goes_on()
    {
        var (doomed, last) = (new List<string>(), new List<string>());
        // The victim sits between the probe that destroys it and the last one, so it must lose an
        // update that was still to come while the node behind it keeps its own.
        var victim = new Node().With(new Probe(doomed));
        Stage.World.Holding(
            new Node().With(new Probe(calls, () =>
            {
                victim.Destroy();
                Stage.World.Add(new Node().With(new Probe([])));
                throw new InvalidOperationException("on purpose");
            })),
            victim,
            new Node().With(new Probe(last)));

        // Just one step, because the callback throws on every update and a second would log a
        // second fault.
        Step();
        Assert.DoesNotContain("update", doomed);
        Assert.Contains("update", last);
        Assert.Contains("on purpose", Assert.Single(Faults));
        Faults.Clear();
    }

    [Fact]
    public void A_routine_ends_with_its_owner_and_does_not_come_back_with_it()
    {
        var probe = Stage.World.Add(new Node().Attach(new Probe([])));
        probe.After(0.1f, () => calls.Add("soon"));
        probe.After(0.2f, () => calls.Add("late"));
        // Four frames of 0.02 s reach 0.08 s, short of the first delay; the fifth reaches 0.1 s.
        // Hiding then ends the 0.2 s routine, and the 0.4 s that follow would have been ample for
        // it to fire.
        Step(4);
        Assert.Empty(calls);
        Step();
        probe.SetActive(false);
        probe.SetActive(true);
        Step(20);
        Assert.Equal(["soon"], calls);
    }

    [Fact]
    public void A_node_shown_again_by_its_own_hiding_keeps_running()
    {
        var probe = Stage.World.Add(new Node().Attach(new Probe(calls)));
        // This callback fires as the probe is being hidden and shows it again, so the hiding must
        // be given up before OnHidden is called.
        probe.WhileShown.Register(() => probe.SetActive(true));
        probe.SetActive(false);
        Step();
        Assert.True(probe.IsRunning);
        Assert.DoesNotContain("hidden", calls);
        Assert.Contains("update", calls);
    }

    [Fact]
    public void A_long_frame_skips_no_animation_event_and_a_trigger_leads_back()
    {
        var animator = new Animator(new AnimationController()
            .State("idle", new Clip(1, loops: true))
            .Trigger("hit", new Clip(0.2f).Frames(3, (_, frame) => calls.Add($"{frame}")), then: "idle"));
        Stage.World.Add(new Node().With(animator));
        animator.SetTrigger("hit");
        // The frame outlasts the 0.2 s clip, so all three frame events and the change back to idle
        // have to happen within one step.
        Step(seconds: 0.25f);
        Assert.Equal(("0 1 2", "idle"), (string.Join(' ', calls), animator.State));
    }

    [Fact]
    public void A_body_passes_through_a_trigger_and_slides_along_an_obstacle()
    {
        var body = new Body();
        Stage.World.Holding(
            new Node().With(body).With(Collider.Circle(0.5f)).With(new Probe(calls)),
            new Node().At(2, 0).Tagged("gate").With(Collider.Box(0.2f, 20, trigger: true)),
            new Node().At(5, 0).With(Collider.Box(1, 20)));
        for (var i = 0; i < 100; i++)
        {
            // Starting from the actual position keeps blocked movement from piling up. Over 100
            // steps of 0.02 s, y grows by 2, while x stops at 4: the obstacle's near face is at
            // 4.5 and the circle's radius is 0.5.
            body.MoveTo(body.Position + new Vector2(5, 1) * Clock.FixedDeltaTime);
            Step();
        }

        Assert.Equal(["enter gate", "exit gate"], calls.Where(call => call.Contains("gate")));
        Assert.Equal(4, body.Position.X, 0.01);
        Assert.Equal(2, body.Position.Y, 0.05);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(3840, 2160)]
    [InlineData(400, 1200)]
    public void A_click_lands_where_the_point_is_drawn(int width, int height)
    {
        var (viewport, point) = (new Viewport(width, height), new Vector2(200, 1500));
        var drawn = Vector2.Transform(point, viewport.ScreenToDevice);
        // The round trip below would hold for any transform that can be inverted, even one that is
        // upside down, so this pins down the half in which the point is drawn.
        Assert.True(new Rect(0, 0, width, height / 2f).Contains(drawn));
        Assert.InRange(Vector2.Distance(point, viewport.ToScreen(drawn)), 0, 0.01);
    }

    sealed class Probe(List<string> calls, Action? onUpdate = null) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => calls.Add("enter " + other.Tag);
        public void OnTriggerExit(Collider other) => calls.Add("exit " + other.Tag);
        protected override void OnCreate() => calls.Add("create");
        protected override void OnShown() => calls.Add("shown");
        protected override void OnFirstShow() => calls.Add("first");
        protected override void OnFixedStep() => calls.Add("fixed");
        protected override void OnLateUpdate() => calls.Add("late");
        protected override void OnHidden() => calls.Add("hidden");
        protected override void OnDestroy() => calls.Add("destroy");

        protected override void OnUpdate()
        {
            // Recorded before the callback, so an update that throws still leaves its word in the
            // list.
            calls.Add("update");
            onUpdate?.Invoke();
        }
    }
}
