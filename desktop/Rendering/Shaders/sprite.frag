in vec4 paint;
in vec3 local;

out vec4 pixel;

void main()
{
    float alpha = paint.a * step(180.0 + degrees(atan(-local.x, -local.y)), local.z + 0.01);
    pixel = vec4(paint.rgb * alpha, alpha);
}
