layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;
layout(location = 4) in mat4 world;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec3 extra;

uniform mat4 view;
uniform mat4 sunView;

out vec4 paint;
out vec3 local; // z: the degrees of a sprite that show
out vec3 inSunMap;

void main()
{
    vec4 p = world * vec4(position, 1.0);
    gl_Position = view * p;
    paint = color * tint;
    local = vec3(position.xy, extra.x);
    inSunMap = (sunView * (p + vec4(0.0, 0.25, 0.0, 0.0))).xyz * 0.5 + 0.5;
}
