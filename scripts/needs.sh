# What the game and its tests need of the machine. On Debian and its kin the rest is installed; elsewhere it is named.

# need PACKAGE:WHAT ...   WHAT is a library (lib*), a path (/*) or a command.
need() {
  [[ $OSTYPE == linux* ]] || return 0
  local libraries missing=() entry what
  libraries="$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null || true)"
  for entry in "$@"; do
    what="${entry#*:}"
    case "$what" in
      lib*) [[ $libraries == *"$what"* ]] ;;
      /*) compgen -G "$what" >/dev/null ;;
      *) command -v "$what" >/dev/null ;;
    esac || missing+=("${entry%%:*}")
  done
  ((${#missing[@]})) || return 0

  if ! command -v apt-get >/dev/null; then
    echo "This machine may lack what Debian calls: ${missing[*]}" >&2
    return 0
  fi
  echo "Installing ${missing[*]}..." >&2
  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"; } >/dev/null ||
    echo "Could not install them; carrying on without." >&2
}

need_window() {
  need libgl1:libGL.so.1 libglx-mesa0:libGLX_mesa.so.0 libx11-6:libX11.so.6 libxcursor1:libXcursor.so.1 libxi6:libXi.so.6 \
    libxinerama1:libXinerama.so.1 libxrandr2:libXrandr.so.2 libfontconfig1:libfontconfig.so.1 \
    'fonts-noto-core:/usr/share/fonts/*/noto/NotoSansArabic*' 'fonts-noto-cjk:/usr/share/fonts/*/noto/NotoSansCJK*'
}

need_virtual_display() {
  need xvfb:Xvfb xauth:xauth
}
