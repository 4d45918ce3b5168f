/*
 * Measures the managed bytes allocated while bursts of pooled tweens are created, run and
 * finished, and expects none. Nodes, path and callback are made up front, warm-up bursts fill the
 * pools, and only then does the measured part begin.
 */
using System.Numerics;

namespace Engine.Tests.Tweens;

public class TweenAllocationTests
{
    [Fact]
    public void Creating_running_and_finishing_tweens_allocates_nothing_once_the_pools_are_warm()
    {
        var host = new HeadlessHost(0.05f);
        var nodes = new List<(RectTransform rt, Image image, CanvasGroup group)>();
        for (int i = 0; i < 20; i++)
        {
            var obj = new SceneObject($"n{i}", rect: true);
            nodes.Add((obj.RectTransform!, obj.AddComponent<Image>(), obj.AddComponent<CanvasGroup>()));
        }
        var path = new[] { new Vector3(1, 0, 0), new Vector3(1, 1, 0), new Vector3(0, 2, 0) };
        int calls = 0;
        // Created once and shared, because a capturing lambda or an array made inside Burst would
        // itself allocate and spoil the count.
        Action callback = () => calls++;

        void Burst()
        {
            foreach (var (rt, image, group) in nodes)
            {
                rt.DOMove(new Vector3(5, 5, 0), 0.2f).SetEase(Ease.OutBack).OnComplete(callback);
                rt.DOPath(path, 0.3f, PathType.CatmullRom);
                image.DOFade(0.5f, 0.2f).SetUpdate(true);
                Tween.Sequence()
                    .Append(rt.DOAnchorPosX(5, 0.1f))
                    .Join(group.DOFade(0f, 0.1f))
                    .AppendInterval(0.05f)
                    .AppendCallback(callback)
                    .SetLoops(2, LoopType.Yoyo);
            }
        }

        for (int i = 0; i < 3; i++)
        {
            Burst();
            // Ten frames are 0.5 s, longer than the path of 0.3 s and the two sequence loops of
            // 0.15 s, so each burst ends before the next.
            host.StepFrames(10);
        }
        int callsBefore = calls;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++)
        {
            Burst();
            host.StepFrames(10);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // That is 1200 calls; a zero allocation count would mean little if the tweens had not run.
        Assert.Equal(30 * 20 * 2, calls - callsBefore);   // the tweens really ran: one move and one sequence callback each
        Assert.Equal(0, host.World.GetSystem<TweenRunner>()!.ActiveCount);
    }
}
