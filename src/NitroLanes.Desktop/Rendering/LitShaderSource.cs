namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// The world's shading: vertex colour × material colour × texture, lit by the sun and up to four point lights
/// over an ambient term (flat, or sky/horizon/ground by the surface's direction), plus emission, then faded toward
/// the fog colour (linear, exponential or exponential squared, as the scene's fog says). Lighting happens in the
/// game's own frame: the model matrix and the uniforms are in game coordinates; only the view is mirrored.
/// The world is flat-shaded low-poly (every face carries its own normals), so the light is worked out once per
/// vertex and folded into the vertex colour: the same picture, since light and colour are both constant over a
/// face. On software GL the fragment stage is the frame, and every value handed to it is interpolated per pixel,
/// so it gets few: the lit colour, the texture position, the fog amount and (dissolve only) the object-space
/// position. Even an empty point-light loop costs a quarter of the world's time on software GL, so it is compiled
/// in only for the variants drawn while point lights shine (<see cref="PointLitVertex"/>). Fog is worked out per
/// vertex too: over the road's 100-unit triangles the curve is all but straight
/// (at 400 to 500 units the midpoint differs by a thousandth), so it fades as smoothly as per pixel. On top of
/// the scene's fog, the far edge of the graphics level's draw distance fades in a straight ramp (edgeFade: start,
/// end; off when end is not beyond start), complete where the renderer stops drawing, so nothing pops there.
/// A dissolve drops fragments whose blocky noise (from the object's own coordinates, so it moves with it) lies
/// below the cut-off. That is a variant of its own (<see cref="DissolveFragment"/>): a shader that may discard
/// keeps software GL from skipping hidden pixels before shading them, and only a dissolving car needs it.
/// </summary>
internal static class LitShaderSource
{
    public const int MaxPointLights = 4;

    public const string Vertex =
        """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec2 uvScale;
        uniform vec2 uvOffset;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientEquator;
        uniform vec3 ambientGround;
        uniform int pointCount;
        uniform vec4 pointPosRange[4];
        uniform vec3 pointColor[4];
        uniform vec3 viewPosition;
        uniform int fogMode;
        uniform vec3 fogParams;
        uniform vec2 edgeFade;
        out vec3 fragLocal;
        out float fragFog;
        out vec4 fragColor;
        out vec2 fragTexCoord;
        void main()
        {
            vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));
            fragLocal = vertexPosition;
            float dist = length(world - viewPosition);
            float fog = 0.0;
            if (fogMode == 1) fog = fogParams.z <= fogParams.y ? step(fogParams.z, dist) : clamp((dist - fogParams.y) / (fogParams.z - fogParams.y), 0.0, 1.0);
            else if (fogMode == 2) fog = 1.0 - exp(-fogParams.x * dist);
            else if (fogMode == 3) { float e = fogParams.x * dist; fog = 1.0 - exp(-e * e); }
            if (edgeFade.y > edgeFade.x) fog = max(fog, clamp((dist - edgeFade.x) / (edgeFade.y - edgeFade.x), 0.0, 1.0));
            fragFog = fog;
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 ambient = n.y >= 0.0 ? mix(ambientEquator, ambientSky, n.y) : mix(ambientEquator, ambientGround, -n.y);
            vec3 light = ambient + max(dot(n, -lightDirection), 0.0) * lightColor;
        #ifdef POINT_LIGHTS
            for (int i = 0; i < pointCount; i++)
            {
                vec3 toLight = pointPosRange[i].xyz - world;
                float d = length(toLight);
                float k = clamp(1.0 - (d * d) / (pointPosRange[i].w * pointPosRange[i].w), 0.0, 1.0);
                light += pointColor[i] * k * k * max(dot(n, toLight / max(d, 0.0001)), 0.0);
            }
        #endif
            fragColor = vec4(vertexColor.rgb * light, vertexColor.a);
            fragTexCoord = vertexTexCoord * uvScale + uvOffset;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The vertex stage with the point lights' loop.</summary>
    public static readonly string PointLitVertex = Vertex.Replace("#version 330\n", "#version 330\n#define POINT_LIGHTS\n", StringComparison.Ordinal);

    public const string Fragment =
        """
        #version 330
        in float fragFog;
        in vec4 fragColor;
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        uniform vec3 emissionColor;
        out vec4 finalColor;

        void main()
        {
            vec4 base = fragColor * colDiffuse * texture(texture0, fragTexCoord);
            vec3 lit = base.rgb + emissionColor;
            finalColor = vec4(mix(lit, fogColor, fragFog), base.a);
        }
        """;

    public const string DissolveFragment =
        """
        #version 330
        in vec3 fragLocal;
        in float fragFog;
        in vec4 fragColor;
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        uniform vec3 emissionColor;
        uniform float cutoff;
        out vec4 finalColor;

        float blockNoise(vec3 p)
        {
            vec3 cell = floor(p * 6.0);
            return fract(sin(dot(cell, vec3(12.9898, 78.233, 37.719))) * 43758.5453);
        }

        void main()
        {
            if (cutoff > 0.0 && blockNoise(fragLocal) < cutoff) discard;
            vec4 base = fragColor * colDiffuse * texture(texture0, fragTexCoord);
            vec3 lit = base.rgb + emissionColor;
            finalColor = vec4(mix(lit, fogColor, fragFog), base.a);
        }
        """;
}
