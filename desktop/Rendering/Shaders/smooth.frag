// Blurs along edges, but only beside pixels whose alpha says that they were drawn without smoothing.
uniform sampler2D source;
uniform vec2 stride;

out vec4 pixel;

const vec3 Brightness = vec3(0.3, 0.55, 0.15);

vec4 near(vec2 offset)
{
    return texture(source, (gl_FragCoord.xy + offset) * stride);
}

void main()
{
    vec4 a = near(vec2(-0.5, -0.5));
    vec4 b = near(vec2(0.5, -0.5));
    vec4 c = near(vec2(-0.5, 0.5));
    vec4 d = near(vec2(0.5, 0.5));
    vec2 along = vec2(dot((c + d - a - b).rgb, Brightness), dot((a + c - b - d).rgb, Brightness));
    vec2 slope = abs(along);
    if (a.a + b.a + c.a + d.a == 0.0 || slope.x + slope.y < 0.04)
    {
        discard;
    }

    along = clamp(along / (min(slope.x, slope.y) + 0.03), -2.0, 2.0) * 0.45;
    pixel = vec4((near(along) + near(-along)).rgb * 0.4 + (a + b + c + d).rgb * 0.05, 1.0);
}
