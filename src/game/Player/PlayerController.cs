/// <summary>The player's block. It slides along the track by itself, and all that the player does is reshape it.</summary>
public sealed partial class PlayerController : TrackRunner
{
    public const string StartTrigger = "Start";
    public const string ProjectionBackName = "projection_back";
    public const string ProjectionBodyName = "projection_body";

    const float TrailDepth = 0.4f;

    static readonly Vector3 StartPosition = new(0, 0, 2);
    static readonly Vector2 StartShape = new(1.15f, 0.85f);

    public SoundBank audioSettings = null!;
    public ParticleSystem turboTrailParticleSystem = null!;
    public ParticleSystem rombParticleSystem = null!;
    public ParticleSystem finishParticleSystem = null!;
    public ParticleSystem turboBurstParticleSystem = null!;
    public ParticleSystem turboBurstParticleSystem1 = null!;
    public ParticleSystem turboBurstParticleSystem2 = null!;
    public ParticleSystem turboBurstParticleSystem3 = null!;
    public Animator playerAnimator = null!;
    public Jelly jelly = null!;

    /// <summary>The guide that casts the block's outline on the next wall.</summary>
    public SceneObject projection = null!;

    public CameraController cameraController = null!;

    /// <summary>How much of a drag changes the block's height by one unit.</summary>
    public float scalingSpeed = 100;

    public float standartSpeed = 10;
    public float TURBO_DURATION = 10;
    public float minScaleX = 0.25f;
    public float maxScaleX = 1.75f;
    public float minScaleY = 0.25f;
    public float maxScaleY = 1.75f;

    public float currentSpeed;
    public int catchedGems;

    /// <summary>The block has hit a wall, and is being knocked back.</summary>
    public bool hittingObstacle;

    RigidBody rb = null!;

    /// <summary>The seconds of full turbo that are left.</summary>
    float turboTime;

    /// <summary>The start animation is still to be played.</summary>
    bool start;

    /// <summary>A springboard has been hit, and the next step moves on to its block.</summary>
    bool tramplin;

    bool vibrating;

    public void Init()
    {
        rb = SceneObject.Require<RigidBody>();
        SetShape(StartShape.X, StartShape.Y);
        Restart(StartPosition, Quaternion.Identity);
        currentBlock = -1;
        NextBlock();
        catchedGems = 0;
        InitProjection();
        playerAnimator.Rewind();
        start = true;
    }

    /// <summary>Puts the block down just past the end of the piece that it fell from.</summary>
    public void Revive()
    {
        var (end, heading) = (currentBlockEndPoint, SceneObject.Rotation);
        var ahead = heading.Turn(Vector3.UnitZ);

        // On the last block it is put down just short of the end, so that the level finishes as it always does.
        var isOnLastBlock = !levelController.HasBlock(currentBlock + 1);
        Restart(isOnLastBlock ? end - ahead : end + ahead, heading);
        if (!isOnLastBlock)
            NextBlock();
    }

    public void InitProjection()
    {
        Tint(ProjectionBackName, 0.7f);
        Tint(ProjectionBodyName, 0.3f);

        void Tint(string part, float alpha) =>
            projection
                .Child(part)
                .Require<MeshRenderer>()
                .OwnMaterial.SetColor(Material.MainColor, Game.skin.color.WithAlpha(alpha));
    }

    /// <param name="delta">Positive makes the block narrow and tall, negative wide and flat.</param>
    public void Rescale(float delta)
    {
        if (Game.gameStage != GameStage.GAME)
            return;
        var (shape, change) = (SceneObject.LocalScale, delta / scalingSpeed);
        SetShape(
            Math.Clamp(shape.X - change, minScaleX, maxScaleX),
            Math.Clamp(shape.Y + change, minScaleY, maxScaleY)
        );
    }

    public void PlayParticle() => rombParticleSystem.Play();

    protected override void OnPhysicsStep()
    {
        if (Game.gameStage == GameStage.GAME)
        {
            if (start)
                playerAnimator.SetTrigger(StartTrigger);
            start = false;

            SpendTurbo();
            var (position, rotation) = Move(1, SceneObject.Position, SceneObject.Rotation);
            rb.MoveTo(position, rotation);
        }
        vibrating = false;
    }

    // The block is drawn between its steps, and a guide stretched once a step would flicker through the wall.
    protected override void OnFrame()
    {
        if (projection.Active)
            projection.LocalScale = new(
                1,
                1,
                Vector3.Distance(SceneObject.Position, levelController.nextObstaclePosition)
            );
    }

    void Restart(Vector3 position, Quaternion heading)
    {
        rb.Place(position, heading);
        jelly.Settle();
        currentSpeed = turboTime = 0;
        hittingObstacle = tramplin = false;
        UpdateParitcle();
    }

    void SetShape(float width, float height)
    {
        SceneObject.LocalScale = new(width, height, 1);
        turboTrailParticleSystem.Shape = new(width, height, TrailDepth);
    }

    void UpdateProjection() => projection.Active = levelController.IsOnlyStraitBetween(currentBlock);

    void UpdateParitcle() => turboTrailParticleSystem.EmissionRate = Game.turboLevel;

    void Vibrate(int milliseconds)
    {
        if (vibrating || !Game.isHaptic)
            return;
        Device.Vibrate(milliseconds);
        vibrating = true;
    }
}
