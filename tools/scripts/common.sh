# What ./play, ./test and ./playtest share. The caller sets $root to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
CONFIGURATION=${CONFIGURATION:-Release}

WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
OFFSCREEN_PACKAGES=(libgl1 libgl1-mesa-dri libegl1 libegl-mesa0)

die() {
  echo "$1" >&2
  exit 1
}

# Installs the Debian packages that are missing, or names them when it may not. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  echo "Installing ${missing[*]}" >&2
  {
    "${as_root[@]}" apt-get update -qq &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } >/dev/null 2>&1 || die "System packages are missing. Install them with: sudo apt-get install ${missing[*]}"
}

# Builds a project or the solution, and speaks only if that fails.
build() {
  command -v dotnet >/dev/null || die "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
  local output
  output=$(dotnet build "$root/$1" --configuration "$CONFIGURATION" --verbosity quiet 2>&1) || die "$(sort -u <<<"$output")"
}

# The path of a built program, from its project's and its assembly's names.
program() {
  echo "$root/artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$CONFIGURATION")/$2.dll"
}
