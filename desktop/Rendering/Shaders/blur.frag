uniform sampler2D source;
uniform vec2 stride;
uniform vec2 toMetres; // scale and offset

noperspective in vec3 local;

out float height;

float pair(float steps)
{
    vec2 at = local.xy * 0.5 + 0.5;
    return texture(source, at + stride * steps).r + texture(source, at - stride * steps).r;
}

void main()
{
    height = (pair(0.5) * 0.21 + pair(1.5) * 0.16 + pair(2.5) * 0.09 + pair(3.5) * 0.04) * toMetres.x + toMetres.y;
}
