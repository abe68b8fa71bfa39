uniform sampler2DShadow sunMap;

noperspective in vec3 local;
noperspective in vec3 inSunMap;

out vec4 pixel; // multiplies the ground

const vec3 Shade = vec3(0.72, 0.75, 0.85);

void main()
{
    float sun = texture(sunMap, inSunMap);
#ifdef SPOT
    float strength = smoothstep(1.0, 0.25, dot(local.xy, local.xy)) * mix(0.45, 1.0, sun);
#else
    float strength = sun;
#endif
    pixel = vec4(mix(vec3(1.0), Shade, strength), 1.0);
}
