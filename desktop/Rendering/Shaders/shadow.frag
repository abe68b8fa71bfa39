uniform sampler2DShadow sunMap;

in vec3 local;
in vec3 inSunMap;

out vec4 pixel; // multiplies the ground; alpha asks for smoothing

const vec3 Shade = vec3(0.74, 0.75, 0.81);

void main()
{
    float sun = texture(sunMap, inSunMap);
#ifdef SPOT
    float strength = smoothstep(1.0, 0.25, dot(local.xy, local.xy)) * mix(0.45, 1.0, sun);
    float hardEdge = 0.0;
#else
    float strength = sun;
    float hardEdge = 1.0;
#endif
    pixel = vec4(mix(vec3(1.0), Shade, strength), hardEdge);
}
