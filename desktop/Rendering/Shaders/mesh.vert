layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

#ifdef INSTANCED
layout(location = 3) in vec3 joint; // height, stride, sitting
layout(location = 4) in mat4 world;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec3 pose; // stride, sitting, lift
#endif

uniform mat4 view;

#ifdef LIT
uniform mat4 sunView;
uniform mat4 skyView;
uniform vec3 toSun;
uniform vec2 lookAside; // metres along the normal at which the sun map and the sky map are read

out vec4 paint;
out vec4 inSunMap; // w: how squarely the sun strikes
out vec4 inSkyMap; // w: how much of the sky is in sight
#endif

void main()
{
    vec3 p = position;
    vec3 n = normal;
    vec4 c = color;
#ifdef INSTANCED
    // Limbs turn by little more than a right angle, where the first terms of the series will do.
    float a = dot(joint.yz, pose.xy);
    float sine = a - a * a * a * 0.148;
    float cosine = 1.0 - a * a * (0.5 - a * a * 0.0385);
    mat2 turn = mat2(cosine, -sine, sine, cosine);
    p.yz = turn * vec2(p.y - joint.x, p.z) + vec2(joint.x + pose.z, 0.0);
    n.yz = turn * n.yz;
    p = (world * vec4(p, 1.0)).xyz;
    n = normalize(mat3(world) * n);
    c *= tint;
#endif
    gl_Position = view * vec4(p, 1.0);
#ifdef LIT
    paint = c;
    inSunMap = vec4((sunView * vec4(p + n * lookAside.x, 1.0)).xyz * 0.5 + 0.5, dot(n, toSun));
    inSkyMap = vec4((skyView * vec4(p + n * vec3(1.0, 0.0, 1.0) * lookAside.y, 1.0)).xy * 0.5 + 0.5, p.y, n.y * 0.5 + 0.5);
#endif
}
