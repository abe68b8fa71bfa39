uniform sampler2DShadow sunMap;
uniform sampler2D skyMap; // the blurred height of the scenery, squeezed as in blur.frag
uniform vec2 softness;

in vec4 paint;
in vec4 inSunMap;
in vec4 inSkyMap;

out vec4 pixel;

// Together these show a sunlit floor in just the colour that it was given.
const vec3 SkyLight = vec3(0.735, 0.76, 0.85);
const vec3 GroundLight = vec3(0.86, 0.80, 0.72);
const vec3 SunLight = vec3(0.315, 0.275, 0.15);
const vec3 CornerShade = vec3(0.30, 0.31, 0.27);

float sunAt(float x, float y)
{
    return texture(sunMap, vec3(inSunMap.xy + vec2(x, y) * softness, inSunMap.z));
}

float sunshine()
{
#ifdef FINE
    return (sunAt(0.0, 0.0)
        + sunAt(0.92, 0.38) + sunAt(-0.38, 0.92) + sunAt(-0.92, -0.38) + sunAt(0.38, -0.92)
        + sunAt(0.25, 0.6) + sunAt(-0.6, 0.25) + sunAt(-0.25, -0.6) + sunAt(0.6, -0.25)) / 9.0;
#else
    return sunAt(0.0, 0.0);
#endif
}

void main()
{
    // Whatever rises above this point close by hides some of the sky from it.
    float above = max(texture(skyMap, inSkyMap.xy).r - inSkyMap.z / (abs(inSkyMap.z) + 0.5), 0.0);
    vec3 open = 1.0 - CornerShade * min(above * 1.4, 0.4 + above * 0.3);
    vec3 ambient = mix(GroundLight, SkyLight, inSkyMap.w) * open;
    vec3 sun = SunLight * clamp(inSunMap.w * 1.15, 0.0, 1.0) * sunshine();
    vec3 light = ambient + sun;

    // Colours deepen in the shade instead of turning grey.
    vec3 hue = paint.rgb - dot(paint.rgb, vec3(0.33));
    pixel = vec4((paint.rgb * light + hue * (1.0 - light.g) * 0.6) * paint.a, paint.a);
#ifndef INSTANCED
    // Solid scenery leaves no alpha, by which the smoothing of edges knows to leave it alone.
    pixel.a *= step(paint.a, 0.998);
#endif
}
