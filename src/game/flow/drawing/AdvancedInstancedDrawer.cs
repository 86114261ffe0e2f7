namespace Tavrin.Game.Flow;

/// <summary>Scatters copies of a mesh through a cube of space round its object, afresh in every frame.</summary>
public sealed class AdvancedInstancedDrawer : Component
{
    const string LitShader = "Standard", UnlitShader = "Unlit", GeneratedSuffix = " (Instanced)";

    /// <summary>Left unset, it is a cube.</summary>
    public Mesh? meshToInstance;

    /// <summary>Left unset, one is made from <see cref="shaderName"/>.</summary>
    public Material? materialToUse;

    /// <summary>"Standard" or "Unlit".</summary>
    public string shaderName = LitShader;

    public int numberOfInstances = 5000;

    /// <summary>The edge of the cube, in metres.</summary>
    public float placementAreaSize = 100;

    public float minScale = 0.1f, maxScale = 1.5f;
    public bool randomYRotation = true, useRandomColors = true;

    // Filled in place, so they also serve as the build lists; they only ever grow, so that a steady count, or a slider going to and
    // fro, allocates nothing.
    Matrix4x4[] instanceMatrices = [];
    Colour[] instanceColors = [];

    public void SetNumberOfInstances(int count) => numberOfInstances = count;

    protected override void OnCreate()
    {
        SetUp();
        Generate();
    }

    protected override void OnFrame()
    {
        if (numberOfInstances <= 0)
        {
            Log.Warning("No instance data to draw.");
            return;
        }

        Generate();
        Draw();
    }

    // Any material can be drawn in copies, and making a cube cannot fail, so neither needs a check here.
    void SetUp()
    {
        meshToInstance ??= MakeCube();
        materialToUse ??= MakeMaterial();
        Get<MeshRenderer>()?.Mesh = meshToInstance;
        if (materialToUse is null) Enabled = false;
        else Get<MeshRenderer>()?.Materials = [materialToUse];
    }

    static Mesh MakeCube()
    {
        var cube = new MeshBuilder(new Material("Cube")).Box(Vector3.Zero, Vector3.One).Build("Cube" + GeneratedSuffix).Mesh;
        Log.Info("Generated a primitive cube mesh for instancing.");
        return cube;
    }

    Material? MakeMaterial()
    {
        if (shaderName is not (LitShader or UnlitShader))
        {
            Log.Error($"Shader '{shaderName}' not found. Please ensure it's included in your project.");
            Log.Error($"Failed to create instancing material with shader '{shaderName}'.");
            return null;
        }

        Log.Info($"Created and assigned a new material using shader '{shaderName}' with GPU Instancing enabled.");
        return new Material(shaderName + GeneratedSuffix) { Unlit = shaderName == UnlitShader };
    }

    void Generate()
    {
        if (instanceMatrices.Length < numberOfInstances) instanceMatrices = new Matrix4x4[numberOfInstances];
        if (useRandomColors && instanceColors.Length < numberOfInstances) instanceColors = new Colour[numberOfInstances];

        var centre = Transform.Position;
        for (int i = 0; i < numberOfInstances; i++)
        {
            var position = centre + new Vector3(RandomOffset(), RandomOffset(), RandomOffset());
            var turn = Matrix4x4.CreateFromQuaternion(Rotations.Yaw(randomYRotation ? Chance.Between(0, 360) : 0));
            instanceMatrices[i] = (Matrix4x4.CreateScale(Chance.Between(minScale, maxScale)) * turn) with { Translation = position };
            if (useRandomColors) instanceColors[i] = new Colour(Chance.Fraction(), Chance.Fraction(), Chance.Fraction());
        }
    }

    float RandomOffset() => Chance.Between(-placementAreaSize / 2, placementAreaSize / 2);

    void Draw()
    {
        if (meshToInstance is null || materialToUse is null) return;
        for (int start = 0; start < numberOfInstances; start += InstancedDrawerMobile.BATCH_SIZE)
        {
            int count = Math.Min(InstancedDrawerMobile.BATCH_SIZE, numberOfInstances - start);
            var colours = useRandomColors ? instanceColors.AsSpan(start, count) : [];
            Drawing.Copies(meshToInstance, materialToUse, instanceMatrices.AsSpan(start, count), colours);
        }
    }
}
