using Candlewick.Engine.Animation;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Screen;

/// <summary>
/// The look a street figure is dressed in: which client figure it plays and the pictures of its walk. The
/// street keeps a few such figures all game and dresses a free one for each passer-by, so that a passer-by
/// coming out builds nothing on the game thread. The walk's poses are painted, made into pictures and their
/// alpha taken on another core as the figure is dressed, one after another in the order of the walk; the
/// first frame that shows a pose waits for that pose alone if it is not done yet, so what is shown never
/// depends on how fast that core was, and the wait is one pose's painting, well within a frame, not the
/// whole walk's.
/// </summary>
public sealed class PasserLook : IThreadPoolWorkItem
{
    private readonly object _gate = new();
    private readonly Picture?[] _walk = new Picture?[ClientFigure.WalkPoses.Length];
    // How many of the walk's poses are made, in order; the whole walk while nothing is being made.
    private int _made = ClientFigure.WalkPoses.Length;
    private int _num = -1;
    private int _forget = -1;

    public PasserLook() => Source = PictureOf;

    /// <summary>The figure dressed as, or −1 while undressed.</summary>
    public int Num => _num;

    /// <summary>The lookup the figure's pictures go through: set on its picture's animation target.</summary>
    public Func<string, Picture> Source { get; }

    /// <summary>Dresses the figure as client figure <paramref name="num"/>; its walk is begun on another core.</summary>
    public void Dress(int num)
    {
        if (num == _num) return;
        var previous = _num;
        Undress();
        lock (_gate)
        {
            _num = num;
            _forget = previous;
            _made = 0;
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Lets go of the pictures, textures included, once the figure is off the street for good.</summary>
    public void Undress()
    {
        WaitMade(_walk.Length);
        for (var i = 0; i < _walk.Length; i++)
        {
            if (_walk[i] is { } picture) Pictures.Release(picture);
            _walk[i] = null;
        }
        _num = -1;
    }

    // On a pool thread: the walk of the figure dressed as, pose by pose. Only pictures are made here, nothing
    // of the game; the painting of the look given up goes too, as it would with a figure let go of, so that
    // the town's faces do not pile up in memory over a long game.
    void IThreadPoolWorkItem.Execute()
    {
        int num, forget;
        lock (_gate)
        {
            num = _num;
            forget = _forget;
        }
        try
        {
            if (forget >= 0)
            {
                foreach (var pose in ClientFigure.WalkPoses) ArtLibrary.ForgetPainted(ClientFigure.PoseName(forget, pose));
            }
            for (var i = 0; i < _walk.Length; i++)
            {
                var picture = ArtLibrary.MadeAhead(ClientFigure.PoseName(num, ClientFigure.WalkPoses[i]));
                lock (_gate)
                {
                    _walk[i] = picture;
                    _made = i + 1;
                    Monitor.PulseAll(_gate);
                }
            }
        }
        finally
        {
            lock (_gate)
            {
                _made = _walk.Length;
                Monitor.PulseAll(_gate);
            }
        }
    }

    // The figure's clips name its poses ("Idle", "Go_0"...); a pose outside the walk (the story's) is looked up as any picture is.
    private Picture PictureOf(string pose)
    {
        var walk = Array.IndexOf<string>(ClientFigure.WalkPoses, pose);
        WaitMade(walk >= 0 ? walk + 1 : _walk.Length);
        // An undressed figure, out only to be ready, shows nothing.
        if (_num < 0) return null!;
        return walk >= 0 && _walk[walk] is { } picture ? picture : VisualAnimationTarget.PictureSource(ClientFigure.PoseName(_num, pose));
    }

    private void WaitMade(int poses)
    {
        lock (_gate)
        {
            while (_made < poses) Monitor.Wait(_gate);
        }
    }
}
