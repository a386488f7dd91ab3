namespace Bonkaro.Game.Gameplay;

/// <summary>The tube that hangs over an open head and shoots the pieces of a new brain into it, one to each target point.</summary>
public sealed class NaoZiPenSheGuan : Component
{
    private const float SumMissionRate = 50;
    private const float ShotSeconds = 0.1f;

    /// <summary>Every brain in card order, with the number of different pieces that it has.</summary>
    public static readonly IReadOnlyDictionary<string, int> AllNaoZiCount = new OrderedDictionary<string, int>
    {
        ["naozi_sl_1"] = 5,
        ["naozi_sl_2"] = 4,
        ["naozi_sl_3"] = 4,
        ["naozi_sl_4"] = 5,
        ["naozi_sl_5"] = 4,
        ["naozi_sl_6"] = 6,
        ["naozi_xe_7"] = 3,
        ["naozi_xe_8"] = 3,
        ["naozi_xe_9"] = 3,
        ["naozi_xe_10"] = 2,
        ["naozi_xe_11"] = 4,
        ["naozi_xe_12"] = 2,
        ["naozi_sd_sl_13"] = 4,
        ["naozi_sl_14"] = 7,
    };

    public required Skeleton mainSkeleton;
    public required ParticleEmitter templateParticle;
    public required AudioClip sound;
    public required SpriteRenderer templateNaoZi;

    /// <summary>The heap that is seen in the tube's glass globe.</summary>
    public List<SpriteRenderer> allSrGlobe = [];

    private readonly List<ParticleEmitter> _allParticle = [];
    private readonly List<Sprite> _allNaoZi = [];
    private readonly List<SceneObject> _allNaoZiObj = [];
    private IReadOnlyList<SceneObject> _penShePos = [];
    private AudioSource? _source;
    private Routine? _shoot;
    private Vector2 _originalVec;
    private int _timeId;

    private static GameUI? Hud => UIMgr.Ins.GetUI<GameUI>();

    /// <summary>Loads the pieces of the brain that a card names, and glides to where it works.</summary>
    public void Enter(string selectName, Vector2 targetPos, Action? cb, IReadOnlyList<SceneObject> list, float duration = 0.5f)
    {
        StandStill();
        _penShePos = list;
        _originalVec = Obj.Position;
        string name = selectName.Replace("(Clone)", "");
        for (int i = 1; i <= AllNaoZiCount[name]; i++)
        {
            ResMgr.Require<Texture>($"CommonNaoZi/{name}/{name}_{i}.png", Load);
        }

        Obj.TweenMove(targetPos, duration).OnComplete(() => Hud?.ShowWuXianShou()).OnComplete(cb);
    }

    public void StartShoot()
    {
        StopShoot();
        _source = AudioMgr.Ins.PlaySound(sound, loop: true);
        mainSkeleton.SetAnimation("animation", isLoop: true);
        foreach (var particle in _allParticle)
        {
            particle.Rate = SumMissionRate / _allParticle.Count;
            particle.Play();
        }

        _shoot = StartRoutine(Shoot(Obj.Position));
    }

    public void StopShoot()
    {
        _shoot?.Stop();
        StopSound();
        StandStill();
        _allParticle.ForEach(particle => particle.Rate = 0);
    }

    /// <summary>Glides back to where it came from, hands over the pieces that it shot, and is destroyed.</summary>
    public void Exit(Action<List<SceneObject>>? cb, float duration = 0.5f)
    {
        Hud?.HideWuXianShou();
        Obj.TweenMove(_originalVec, duration).OnComplete(() => cb?.Invoke(_allNaoZiObj)).OnComplete(Obj.Destroy);
        TimerMgr.EndTimer(_timeId);
        EventMgr.Notify(EGameUI.HideProgress);
        StopShoot();
    }

    protected override void OnRemoved() => StopSound();

    private void Load(Texture texture)
    {
        if (IsDestroyed)
        {
            return;
        }

        var piece = new Sprite(texture.Name, texture);
        var particle = templateParticle.Obj.Clone(Obj).Get<ParticleEmitter>();
        particle.Sprites = [piece];
        particle.Obj.Active = true;
        _allParticle.Add(particle);
        _allNaoZi.Add(piece);
        for (int i = 0; i < allSrGlobe.Count; i++)
        {
            allSrGlobe[i].Sprite = _allNaoZi[i % _allNaoZi.Count];
        }
    }

    private IEnumerable<Wait> Shoot(Vector2 birthPoint)
    {
        while (_allNaoZiObj.Count < _penShePos.Count)
        {
            yield return Wait.Seconds(ShotSeconds);

            // With no picture yet there is nothing to shoot, and the point is tried again.
            if (_allNaoZi.Count > 0)
            {
                ShootPiece(birthPoint, _allNaoZiObj.Count);
            }
        }

        EventMgr.Notify(ECareTool.NaoZiPenShuaGuanFinish);
    }

    private void ShootPiece(Vector2 birthPoint, int index)
    {
        var piece = templateNaoZi.Obj.Clone(Obj);
        piece.Active = true;
        piece.Rotation = Util.Random(0, 360);
        piece.Position = birthPoint;
        piece.SetParent(Obj.Parent);
        piece.Get<SpriteRenderer>().Sprite = _allNaoZi[index % _allNaoZi.Count];
        piece.TweenMove(_penShePos[index].Position, ShotSeconds);
        _allNaoZiObj.Add(piece);
        _timeId = this.StartTimer(ReportProgress);
    }

    private void ReportProgress() => EventMgr.Notify(EGameUI.UpdateProgress, new ArgTuple((float)_allNaoZiObj.Count / _penShePos.Count));

    private void StandStill()
    {
        mainSkeleton.SetAnimation("idle", isLoop: true);
        mainSkeleton.Pause();
    }

    private void StopSound()
    {
        AudioMgr.Ins.StopSound(_source);
        _source = null;
    }
}
