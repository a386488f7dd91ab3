namespace Bonkaro.Game.Care;

/// <summary>What the five dolls share: a skeleton, layers that take skins and spray paint, and a face that shows a nature.</summary>
public abstract class BaseCareRole<T> : SingletonMono<T>, ICareRole
    where T : BaseCareRole<T>
{
    public Skeleton? mainSkeleton;

    /// <summary>Each one's object name also names its skin sprite and its saved file.</summary>
    public required List<SpriteRenderer> allPaintSr;

    /// <summary>The plain picture behind each painted layer.</summary>
    public required List<SpriteRenderer> allPaintBgSr;
    public SpriteRenderer? srBiaoQing;
    public SceneObject? objAngelYanQiu;

    public Skeleton MainSkeleton => mainSkeleton ?? throw new InvalidOperationException($"{Name} has no skeleton.");

    public List<SpriteRenderer> PaintLayers => allPaintSr;

    private static int Role => UserDataModel.LatelyPlayRole;

    private static ERoleNature Nature => DecorateDataModel.GetRoleNature(Role);

    public virtual void OnInit()
    {
        mainSkeleton?.ClearCacheSkin();
        this.RegHandler(EProgressSave.OnSaveStart, OnSaveStart);
        if (objAngelYanQiu is not null)
        {
            this.RegHandler(E.OnShowAngelYanQiu, OnShowAngelYanQiu);
        }
    }

    /// <summary>Loads the picture of the doll's nature.</summary>
    public virtual void UpdateNature(Action<Sprite>? finishCb) =>
        ResMgr.LoadAsync<Sprite>($"Role{Role}_NoSpriteAtlas/BiaoQing/{Nature}.png", sprite =>
        {
            if (sprite is not null && !IsDestroyed)
            {
                finishCb?.Invoke(sprite);
            }
        });

    /// <summary>Shows the doll's nature on its face and in its eyes.</summary>
    public virtual void UpdateBiaoQing(Action? finishCb = null)
    {
        var nature = Nature;
        ResMgr.LoadSprite($"Role{Role}_Common", nature.ToString(), face =>
        {
            if (!IsDestroyed)
            {
                srBiaoQing?.Obj.Active = true;
                srBiaoQing?.Sprite = face;
                objAngelYanQiu?.Active = nature == ERoleNature.Angel;
                finishCb?.Invoke();
            }
        });
    }

    /// <summary>Changes the skin of every painted layer.</summary>
    public virtual void ChangePiFu(int index, Action? finishCb = null)
    {
        var pairs = allPaintSr.Zip(allPaintBgSr, (layer, background) =>
            new Reskin($"Role{Role}_NoSpriteAtlas/PiFu{index}/{layer.Name}.png", layer, background));
        Reskin.ApplyMasked([.. pairs], () =>
        {
            allPaintSr[^1].Obj.Parent?.Active = true;
            allPaintBgSr[^1].Obj.Parent?.Active = true;
            if (!IsDestroyed)
            {
                finishCb?.Invoke();
            }
        });
    }

    public Playback SetAnimation(string animationName, bool loop = false, float timeState = 0) =>
        MainSkeleton.SetAnimation(animationName, loop, timeState);

    public void SkeletonSpeed(float speed) => MainSkeleton.Speed = speed;

    public void ResumeSkeleton() => MainSkeleton.Resume();

    public void PauseSkeleton() => MainSkeleton.Pause();

    public void HideSlot(string slotName) => MainSkeleton.HideSlot(slotName);

    protected virtual void OnSaveStart(ArgTuple? obj)
    {
        // In the dressing room the doll's handler writes these same layers.
        if (ModuleMgr.Ins.CurModule.CurModuleType != ModuleType.Decorate)
        {
            PaintFiles.Save(allPaintSr);
        }
    }

    private void OnShowAngelYanQiu(ArgTuple? tuple) => objAngelYanQiu!.Active = tuple.Get<bool>();
}
