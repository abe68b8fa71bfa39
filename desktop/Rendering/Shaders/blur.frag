uniform sampler2D source;
uniform vec2 stride;
uniform float reach; // metres from the middle of the depth range to either end

in vec3 local;

out float height;

float heightAt(float steps)
{
    float value = texture(source, local.xy * 0.5 + 0.5 + stride * steps).r;
#ifdef FROM_DEPTH
    // Squeezed, so that a tower shades the ground at its foot no more than a wall does.
    float metres = (1.0 - 2.0 * value) * reach;
    return metres / (abs(metres) + 0.5);
#else
    return value;
#endif
}

float pair(float steps)
{
    return heightAt(steps) + heightAt(-steps);
}

void main()
{
    height = pair(0.5) * 0.17 + pair(1.5) * 0.145 + pair(2.5) * 0.1 + pair(3.5) * 0.06 + pair(4.5) * 0.025;
}
